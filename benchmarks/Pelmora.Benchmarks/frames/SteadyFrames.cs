/*
 * Times whole frames of three heavy scenes, all shown in one window that stays open until the last
 * reading is taken. Each scene opens its own game or host and closes it before the next begins.
 * Early frames are thrown away in each, so that the medians leave out the cost of warming up.
 */
using Corvane.Desktop;
using Pelmora.Tools;

namespace Pelmora.Benchmarks;

/// <summary>Whole frames in the heaviest scenes, once these have been shown for a while: stepped, drawn and put in the window.</summary>
internal static class SteadyFrames
{
    private const int Frames = 200;

    public static IEnumerable<Reading> Measure()
    {
        using var window = new GameWindow();
        yield return Reading.Of("Frame on the busiest board, blocks moving", OnBusiestBoard(window), "ms", Yardstick.Frame, 2);
        yield return Reading.Of("Frame in the finished idle world, at its dearest view", InIdleWorld(window), "ms", Yardstick.Frame, 2.5);
        yield return Reading.Of("Frame of the test scene with 100 blocks", InTestScene(window), "ms", Yardstick.Frame, 2);
    }

    private static List<double> OnBusiestBoard(GameWindow window)
    {
        using var game = BusiestBoard.Open();
        // This first run only warms the board up, and its times are dropped. The two runs after it
        // are joined into one list.
        game.TimeMoves(window);
        return [.. game.TimeMoves(window), .. game.TimeMoves(window)];
    }

    /// <summary>The views are those of each island, and of the straits between them.</summary>
    private static List<double> InIdleWorld(GameWindow window)
    {
        var islands = IslandTheme.All.Count;
        using var game = new HeadlessGame();
        game.VisitIdleWorld(islands, built: 1);
        // Views go in half steps: three islands give five views, at 0, 0.5, 1, 1.5 and 2 spacings.
        // The view with the highest median is kept.
        return Enumerable.Range(0, 2 * islands - 1).Select(view =>
        {
            game.LookAt(Vector3.Right * IslandPlan.Spacing * view / 2);
            return TimeOnceWarm(game.Host, window);
        }).MaxBy(Reading.Median)!;
    }

    private static List<double> InTestScene(GameWindow window)
    {
        using var host = new HeadlessHost(new Platform { Shaper = Typefaces.Shared });
        TestScenes.Blocks().SetParent(null);
        return TimeOnceWarm(host, window);
    }

    /// <summary>
    /// Cuts the first quarter, 50 times of 200.
    /// </summary>
    private static List<double> TimeOnceWarm(HeadlessHost host, GameWindow window) =>
        host.Time(window, () => host.RunFrames(Frames))[(Frames / 4)..];
}
