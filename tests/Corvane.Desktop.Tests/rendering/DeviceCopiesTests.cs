/*
 * Checks a store that makes one device copy for each source on demand, and frees those made since
 * a given mark or those whose source meets a condition. The list of copies made, in order, shows
 * what was freed and what was made again.
 */
namespace Corvane.Desktop.Tests;

public sealed class DeviceCopiesTests
{
    [Fact]
    public void CopiesMadeForAMomentOrOfAKindAreFreedAndMadeAgainWhenAskedFor()
    {
        var made = new List<Copy>();
        using var copies = new DeviceCopies<Source, Copy>(source =>
        {
            made.Add(new Copy(source.Name));
            return made[^1];
        });
        Source[] sources = [new("world"), new("picture"), new("model"), new("icon")];
        var world = copies.Of(sources[0]);

        // The mark is taken after the world's copy was made, so that one survives although it is
        // asked for again later.
        var since = copies.Made;
        copies.Of(sources[1]);
        copies.Of(sources[2]);
        copies.Of(sources[0]);
        copies.FreeMadeSince(since);
        Assert.Equal(["picture", "model"], made.Where(copy => copy.IsFreed).Select(copy => copy.Of));
        Assert.Same(world, copies.Of(sources[0]));
        Assert.NotSame(made[1], copies.Of(sources[1]));

        copies.Of(sources[3]);
        copies.Free(source => source.Name.StartsWith('p'));
        // Freed copies are listed in the order they were made: the first two went with the mark,
        // and the second picture by its letter.
        Assert.Equal(["picture", "model", "picture"], made.Where(copy => copy.IsFreed).Select(copy => copy.Of));
        Assert.False(copies.Has(sources[1]));
        Assert.True(copies.Has(sources[3]));
    }

    private sealed record Source(string Name);

    private sealed class Copy(string of) : IDisposable
    {
        public string Of => of;
        public bool IsFreed { get; private set; }

        public void Dispose() => IsFreed = true;
    }
}
