using Corvane.Desktop;
using Pelmora.Tools;
using SkiaSharp;

namespace Pelmora.Tests;

/// <summary>
/// While blocks slide, trails follow them and pushers move, the board is drawn again only round what moved, and whole once more
/// when nothing has. Drawn so in every frame, and then once more as it stands, it must look as it does drawn afresh.
/// </summary>
public sealed class PartlyDrawnBoardTests
{
    private const int Width = Screen.Width / 4;
    private const int Height = Screen.Height / 4;

    [Fact]
    public void ABoardInPlayDrawnOnlyWhereThingsMovedLooksAsIfDrawnAfresh()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 12 });
        game.StartPlaying();
        game.RunUntilAtRest();
        foreach (var (tap, cell) in game.Solution.SkipLast(1).Index())
        {
            // Part of the way, while things move, and then once all has come to rest.
            using var whileMoving = DrawnInEveryFrame(game, () =>
            {
                game.TapCell(cell);
                game.RunFrames(15);
            });
            using var whileMovingAfresh = DrawnAfresh(game);
            Expect(whileMovingAfresh, whileMoving, $"{tap + 1} taps, while things move");

            using var atRest = DrawnInEveryFrame(game, game.RunUntilAtRest);
            using var atRestAfresh = DrawnAfresh(game);
            Expect(atRestAfresh, atRest, $"{tap + 1} taps, at rest");
        }
    }

    private static SKBitmap DrawnInEveryFrame(HeadlessGame game, Action play)
    {
        using var capture = new FrameCapture(Width, Height);
        capture.Draw(game.Host);
        game.FrameEnded += Draw;
        try
        {
            play();
        }
        finally
        {
            game.FrameEnded -= Draw;
        }

        return capture.Capture(game.Host);

        void Draw() => capture.Draw(game.Host);
    }

    private static SKBitmap DrawnAfresh(HeadlessGame game)
    {
        using var capture = new FrameCapture(Width, Height);
        return capture.Capture(game.Host);
    }

    private static void Expect(SKBitmap expected, SKBitmap seen, string when)
    {
        var (pixels, seenPixels) = (expected.Pixels, seen.Pixels);
        var differing = pixels.Where((pixel, at) => pixel != seenPixels[at]).Count();
        Assert.True(differing == 0, $"After {when}, {differing} pixels differ from the board drawn afresh.");
    }
}
