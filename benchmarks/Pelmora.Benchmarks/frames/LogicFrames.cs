namespace Pelmora.Benchmarks;

/// <summary>What a frame costs short of drawing it.</summary>
internal static class LogicFrames
{
    private const int Plays = 20;
    private const int FramesAtRest = 600;

    public static IEnumerable<Reading> Measure()
    {
        using var game = BusiestBoard.Open();
        var times = Enumerable.Range(0, Plays).SelectMany(_ => game.TimeMoves(window: null)).ToList();
        yield return Reading.Of("Game logic in a frame, headless, blocks moving", times, "ms", target: 0.1);

        var onBoard = BytesAtRest();
        game.Tap("Pause");
        var inMenu = BytesAtRest();
        game.VisitIdleWorld(IslandTheme.All.Count, built: 1);
        yield return new Reading(
            "Allocation in a frame at rest, headless: board, menu, idle world", $"{onBoard}, {inMenu}, {BytesAtRest()} bytes", "0 bytes");

        long BytesAtRest()
        {
            game.RunSeconds(10);
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames(FramesAtRest);
            return (long)Math.Ceiling((double)(GC.GetAllocatedBytesForCurrentThread() - before) / FramesAtRest);
        }
    }
}
