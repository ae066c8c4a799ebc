/*
 * Pins the pool's order: objects are reset as they are pushed, Get takes the newest, Drain empties
 * the pool, and only then does the factory run.
 */
namespace Corvane.Entities.Tests;

public sealed class ObjectPoolTests
{
    [Fact]
    public void HandsOutTheLastObjectPutBackAndMakesOneWhenEmpty()
    {
        var reset = new List<string>();
        var pool = new ObjectPool<string>(() => "new", reset.Add);
        pool.Push("a");
        pool.Push("b");

        Assert.Equal(["a", "b"], reset);
        Assert.Equal("b", pool.Get());
        Assert.Equal(["a"], pool.Drain());
        Assert.Equal("new", pool.Get());
    }
}
