/*
 * Times the moves on the busiest board with no window, then adds up what the board, the menu and
 * the idle world allocate at rest. One game serves all of it, so order matters: each tap or visit
 * sets the scene for the count after it.
 */
namespace Pelmora.Benchmarks;

/// <summary>What a frame costs short of drawing it.</summary>
internal static class LogicFrames
{
    private const int Plays = 20;

    public static IEnumerable<Reading> Measure()
    {
        using var game = BusiestBoard.Open();
        var times = Enumerable.Range(0, Plays).SelectMany(_ => game.TimeMoves(window: null)).ToList();
        yield return Reading.Of("Game logic in a frame, headless, blocks moving", times, "ms", Yardstick.None, 0.1);

        var onBoard = game.BytesAllocatedAtRest();
        game.Tap("Pause");
        var inMenu = game.BytesAllocatedAtRest();
        game.VisitIdleWorld(IslandTheme.All.Count, built: 1);
        var inIdleWorld = game.BytesAllocatedAtRest();
        yield return new Reading("Allocation in 600 frames at rest, headless: board, menu and idle world",
            onBoard + inMenu + inIdleWorld, "bytes", Note: $"{onBoard}, {inMenu} and {inIdleWorld} bytes");
    }
}
