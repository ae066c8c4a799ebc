/*
 * Checks that queued work runs one piece a call, in the order added. TryDoNext returns true even
 * for the piece that throws, as its exception stays inside, and false only once the queue is
 * empty.
 */
namespace Corvane.Engine.Tests;

public sealed class WorkAheadTests
{
    [Fact]
    public void EachCallDoesTheNextPieceInTurnAndOneThatFailsLeavesTheRest()
    {
        using var host = new HeadlessHost();
        var done = new List<string>();
        host.WorkAhead.Add(() => done.Add("first"));
        host.WorkAhead.Add(() => throw new InvalidOperationException("A template is broken."));
        host.WorkAhead.Add(() => done.Add("third"));

        Assert.True(host.WorkAhead.TryDoNext());
        Assert.Equal(["first"], done);
        Assert.True(host.WorkAhead.TryDoNext());
        Assert.True(host.WorkAhead.TryDoNext());
        Assert.Equal(["first", "third"], done);
        Assert.False(host.WorkAhead.TryDoNext());
    }
}
