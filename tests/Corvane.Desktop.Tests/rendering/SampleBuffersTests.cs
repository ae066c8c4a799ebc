namespace Corvane.Desktop.Tests;

public sealed class SampleBuffersTests
{
    [Fact]
    public void BuffersLeftByATargetServeTheNextOfTheirSizeAndTheOldestSpareAreFreed()
    {
        using var window = GlWindow.Offscreen(8, 8);
        var gl = window.Gl;
        using var copy = new SampleCopy(gl, SampledTarget.Samples);
        using var buffers = new SampleBuffers(gl);
        var view = new Vector2Int(504, 282);

        // A popup's view, freed with its popup, and the next popup's.
        var (first, next) = (new SampledTarget(gl, copy, buffers), new SampledTarget(gl, copy, buffers));
        first.Start(view, Color.Clear);
        var taken = first.Buffers;
        first.Dispose();
        next.Start(view, Color.Clear);
        Assert.Equal(taken, next.Buffers);

        // A target that changes size leaves what it had; a size of which none are spare gets new ones.
        next.Start(new Vector2Int(200, 100), Color.Clear);
        Assert.Equal(taken, buffers.Take(SampledTarget.Stored(view)));
        Assert.NotEqual(taken.Color, buffers.Take(SampledTarget.Stored(view)).Color);
        next.Dispose();

        // Made ahead once, however often it is asked for.
        var ahead = new Vector2Int(300, 200);
        Assert.True(buffers.MakeSpare(ahead));
        Assert.False(buffers.MakeSpare(ahead));
        var spare = buffers.Take(ahead);
        Assert.True(gl.IsTexture(spare.Color));

        // Large spares push the oldest out, and the device lets go of them.
        buffers.Leave(spare);
        for (var i = 0; i < 4; i++) buffers.Leave(buffers.Take(new Vector2Int(1000, 500 + i)));
        Assert.False(gl.IsTexture(spare.Color));
        Assert.False(gl.IsRenderbuffer(spare.Depth));
        Assert.NotEqual(spare, buffers.Take(ahead));
    }
}
