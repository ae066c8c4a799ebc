using System.Diagnostics;
using Corvane.Desktop;
using Pelmora.Tools;
using SkiaSharp;

namespace Pelmora.Benchmarks;

/// <summary>The time from starting the real program until its Play button is on the display.</summary>
internal static class LaunchTime
{
    private const int Launches = 5;

    public static IEnumerable<Reading> Measure()
    {
        var (pixel, color) = FindPlayButton();
        using var display = new VirtualDisplay();
        using var home = new ScratchFolder();

        yield return new Reading("First launch ever, with no shaders in the driver's cache", $"{Launch():G3} s", "");
        yield return Reading.Of("Launch to main menu", [.. Enumerable.Range(0, Launches).Select(_ => Launch())], "s", target: 1.5);

        double Launch()
        {
            var watch = Stopwatch.StartNew();
            using var game = new RunningProgram(
                "Pelmora.Desktop.dll", home.Root, [], ("DISPLAY", display.Name), ("XDG_CACHE_HOME", home["cache"]));
            Eventually.True(() => AreAlike(display.ColorAt(pixel), color));
            watch.Stop();
            game.Terminate();
            return watch.Elapsed.TotalSeconds;
        }
    }

    /// <summary>A pixel of the button beside its text, with the window in the middle of the display.</summary>
    private static (Vector2Int Pixel, SKColor Color) FindPlayButton()
    {
        using var game = new HeadlessGame();
        game.RunSeconds(1);
        var area = game.All<MainMenuView>().Single().PlayButton.Rect.ScreenArea;
        var (x, y) = ((int)(area.X + area.Width / 10) / 2, (int)(Screen.Height - area.Center.Y) / 2);

        using var capture = new FrameCapture();
        using var picture = capture.Capture(game.Host);
        var pixel = new Vector2Int(x + (VirtualDisplay.Width - picture.Width) / 2, y + (VirtualDisplay.Height - picture.Height) / 2);
        return (pixel, picture.GetPixel(x, y));
    }

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 20;
}
