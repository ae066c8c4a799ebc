using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// The multisampled colour and depth that sampled targets draw into. A target that lets go of its buffers, as it changes size or
/// is freed with its view, leaves them here for the next target of that size. A driver hands out new memory that it only takes up
/// page by page as it is first cleared, which costs the frame that first draws a popup's view some 3-4 ms; memory handed on does
/// not. The buffers left over are bounded, the oldest freed first.
/// </summary>
internal sealed class SampleBuffers(GL gl) : IDisposable
{
    /// <summary>Enough for a popup's view and a model's picture or two, and a small part of the game's memory.</summary>
    private const long MostSpareBytes = 12 << 20;

    /// <summary>A sample's colour and depth each take four bytes.</summary>
    private const int BytesPerSample = 8;

    /// <summary>The oldest first. Room is made ahead, so that a frame that leaves some takes no memory for it.</summary>
    private readonly List<Pair> _spare = new(16);
    private long _spareBytes;

    /// <summary>A target's colour texture and depth buffer, of one stored size.</summary>
    public readonly record struct Pair(uint Color, uint Depth, Vector2Int Size)
    {
        public long Bytes => (long)Size.X * Size.Y * SampledTarget.Samples * BytesPerSample;
    }

    /// <summary>Spare buffers of that size, or new ones, which the target frees by <see cref="Leave"/>.</summary>
    public Pair Take(Vector2Int size)
    {
        var found = SpareOf(size);
        if (found < 0) return Allocate(size);

        var pair = _spare[found];
        _spare.RemoveAt(found);
        _spareBytes -= pair.Bytes;
        return pair;
    }

    public void Leave(Pair pair)
    {
        _spare.Add(pair);
        _spareBytes += pair.Bytes;
        while (_spareBytes > MostSpareBytes)
        {
            Delete(_spare[0]);
            _spareBytes -= _spare[0].Bytes;
            _spare.RemoveAt(0);
        }
    }

    /// <summary>
    /// Has spare buffers of that size ready, taken up by the driver, for a view that a screen still to come will show. It binds a
    /// framebuffer of its own, which it then deletes.
    /// </summary>
    /// <returns>Whether there were none yet.</returns>
    public bool MakeSpare(Vector2Int size)
    {
        if (SpareOf(size) >= 0) return false;

        var pair = Allocate(size);
        var framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Attach(pair);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(framebuffer);
        Leave(pair);
        return true;
    }

    /// <summary>Attaches the buffers to the bound framebuffer.</summary>
    public void Attach(Pair pair)
    {
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2DMultisample, pair.Color, 0);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, pair.Depth);
    }

    public void Dispose()
    {
        foreach (var pair in _spare) Delete(pair);
        _spare.Clear();
        _spareBytes = 0;
    }

    /// <summary>The latest left of that size, or -1; a frame looks for its own often, and so without a delegate.</summary>
    private int SpareOf(Vector2Int size)
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            if (_spare[i].Size == size) return i;
        }

        return -1;
    }

    // The copy reads the colour's samples, and so they are a texture; a buffer beside a texture must keep its samples where the
    // texture does.
    private Pair Allocate(Vector2Int size)
    {
        const TextureTarget target = TextureTarget.Texture2DMultisample;
        var pair = new Pair(gl.GenTexture(), gl.GenRenderbuffer(), size);
        gl.BindTexture(target, pair.Color);
        gl.TexImage2DMultisample(
            target, SampledTarget.Samples, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, fixedsamplelocations: true);
        gl.BindTexture(target, 0);

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, pair.Depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, SampledTarget.Samples, InternalFormat.DepthComponent24, (uint)size.X, (uint)size.Y);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, 0);
        return pair;
    }

    private void Delete(Pair pair)
    {
        gl.DeleteTexture(pair.Color);
        gl.DeleteRenderbuffer(pair.Depth);
    }
}
