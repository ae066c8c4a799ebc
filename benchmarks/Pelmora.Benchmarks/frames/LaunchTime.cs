using System.Diagnostics;
using Corvane.Desktop;
using Pelmora.Tools;
using SkiaSharp;

namespace Pelmora.Benchmarks;

/// <summary>
/// The time from starting the real program until its Play button is on the display, beside the time from starting the bare window
/// until its first frame is, the two started in turn.
/// </summary>
internal static class LaunchTime
{
    private const int Launches = 5;

    /// <summary>How many first launches are timed, each with a data folder and a driver's cache of its own, empty.</summary>
    private const int FirstLaunches = 3;

    /// <summary>How often the display is looked at: a launch is timed to within this.</summary>
    private static readonly TimeSpan Looks = TimeSpan.FromMilliseconds(2);

    public static IEnumerable<Reading> Measure()
    {
        var (pixel, color) = FindPlayButton();
        var barePixel = new Vector2Int(BareWindow.ButtonX, BareWindow.ButtonY) + Margin(new Vector2Int(BareWindow.Width, BareWindow.Height));
        using var display = new VirtualDisplay();
        using var home = new ScratchFolder();
        using var bareHome = new ScratchFolder();

        // The later launches start on the folders of the last first launch.
        var (firstEver, bareFirstEver) = (new List<double>(), new List<double>());
        for (var launch = 1; launch <= FirstLaunches; launch++)
        {
            var isLast = launch == FirstLaunches;
            using var gameFolder = isLast ? null : new ScratchFolder();
            using var bareFolder = isLast ? null : new ScratchFolder();
            firstEver.Add(Game(gameFolder ?? home));
            bareFirstEver.Add(Bare(bareFolder ?? bareHome));
        }

        yield return Reading.Of("First launch ever, to the main menu", firstEver, "s", Yardstick.FirstFrameEver, 1.6);
        yield return Reading.Bare(Yardstick.FirstFrameEver, Reading.Median(bareFirstEver), "s");

        var (game, bare) = (new List<double>(), new List<double>());
        for (var launch = 0; launch < Launches; launch++)
        {
            game.Add(Game(home));
            bare.Add(Bare(bareHome));
        }

        yield return Reading.Of("Later launch, to the main menu", game, "s", Yardstick.FirstFrame, 1.6);
        yield return Reading.Bare(Yardstick.FirstFrame, Reading.Median(bare), "s");

        double Game(ScratchFolder folder) => Launch("Pelmora.Desktop.dll", [], folder, pixel, color);
        double Bare(ScratchFolder folder) =>
            Launch("Pelmora.Benchmarks.dll", ["frames", "bare-window"], folder, barePixel, BareWindow.ButtonColor);

        double Launch(string program, string[] arguments, ScratchFolder folder, Vector2Int at, SKColor shown)
        {
            var watch = Stopwatch.StartNew();
            using var running = new RunningProgram(
                program, folder.Root, arguments, ("DISPLAY", display.Name), ("XDG_CACHE_HOME", folder["cache"]));
            Eventually.True(() => AreAlike(display.ColorAt(at), shown), Looks);
            watch.Stop();
            running.Terminate();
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
        return (new Vector2Int(x, y) + Margin(new Vector2Int(picture.Width, picture.Height)), picture.GetPixel(x, y));
    }

    private static Vector2Int Margin(Vector2Int window) =>
        new((VirtualDisplay.Width - window.X) / 2, (VirtualDisplay.Height - window.Y) / 2);

    private static bool AreAlike(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 20;
}
