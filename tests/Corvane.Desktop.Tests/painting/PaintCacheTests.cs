/*
 * Checks a cache that makes a value when its key is first asked for and, at each sweep, disposes
 * values not asked for since the last one, unless they fit an optional idle room. The tests
 * alternate between the indexer and Sweep, then read the disposal flags of the values made. The
 * last test measures the bytes allocated when everything asked for is already held.
 */
namespace Corvane.Desktop.Tests;

public sealed class PaintCacheTests
{
    [Fact]
    public void WhatIsAskedForBetweenSweepsIsKeptAndTheRestIsLetGo()
    {
        var made = new List<Kept>();
        var cache = new PaintCache<int, Kept>(_ =>
        {
            made.Add(new Kept());
            return made[^1];
        });
        var (one, two) = (cache[1], cache[2]);

        // Both keys were asked for before this sweep, so it frees nothing; before the next only 1
        // is, so 2 goes and is later made again as the third value.
        cache.Sweep();
        Assert.Same(one, cache[1]);
        cache.Sweep();

        Assert.Same(one, cache[1]);
        Assert.NotSame(two, cache[2]);
        Assert.Equal([false, true, false], made.Select(kept => kept.IsDisposed));

        cache.Dispose();
        Assert.All(made, kept => Assert.True(kept.IsDisposed));
    }

    [Fact]
    public void WhatIsNoLongerAskedForStaysWhileItFitsTheIdleRoomTheLeastLatelyAskedForGoingFirst()
    {
        var made = new Dictionary<int, Kept>();
        // The size equals the key, so the values weigh 1, 2 and 3 against a room of 4.
        var cache = new PaintCache<int, Kept>(key => made[key] = new Kept { Size = key }, kept => kept.Size, idleRoom: 4);
        foreach (var key in (int[])[1, 2, 3]) _ = cache[key];
        cache.Sweep();
        _ = cache[3];
        cache.Sweep();

        // 1 and 2 fit the room, idle; once 3 too is idle, the room holds only the last of them asked for.
        Assert.Equal([false, false, false], made.Values.Select(kept => kept.IsDisposed));
        Assert.Same(made[2], cache[2]);
        cache.Sweep();
        // All three are idle now and weigh 6. Value 1, asked for longest ago, goes first and
        // leaves 5; then 3 goes, and 2 alone fits.
        cache.Sweep();
        Assert.Equal([true, false, true], made.Values.Select(kept => kept.IsDisposed));
        Assert.Same(made[2], cache[2]);
    }

    [Fact]
    public void AskingForWhatItHoldsAllocatesNothing()
    {
        // The first run only has the code compiled.
        AllocatedInEachRound();
        Assert.Equal([0, 0, 0], AllocatedInEachRound());

        static List<long> AllocatedInEachRound()
        {
            // Filling and sweeping once before measuring keeps the making of values and the growth
            // of the tables out of the rounds.
            var cache = new PaintCache<(int, int), Kept>(_ => new Kept());
            for (var key = 0; key < 100; key++) _ = cache[(key, key)];
            cache.Sweep();
            return [.. Enumerable.Range(0, 3).Select(round =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var key = 0; key < 100; key++) _ = cache[(key, key)];
                cache.Sweep();
                return GC.GetAllocatedBytesForCurrentThread() - before;
            })];
        }
    }

    private sealed class Kept : IDisposable
    {
        public int Size { get; init; }

        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
