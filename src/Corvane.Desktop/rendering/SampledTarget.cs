using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A buffer with several samples to a pixel, which smooths the edges of what is drawn into it. A software driver compiles a
/// program for reading a texture with a side that is a power of two, and another for one without; no buffer has such a side, so
/// that one way of copying serves every size, and is compiled once.
/// </summary>
/// <param name="copy">Made with <see cref="Samples"/> to a pixel.</param>
internal sealed class SampledTarget(GL gl, SampleCopy copy) : IDisposable
{
    public const int Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();
    private Vector2Int _size;

    public PictureMemory Memory { get; } = new();

    public void Start(Vector2Int size, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (size != _size)
        {
            _size = size;
            var stored = Stored(size);
            AllocateColor(stored);
            AllocateDepth(stored);
        }

        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <inheritdoc cref="SampleCopy.Draw"/>
    public void CopyTo(uint framebuffer, Vector2Int corner) => copy.Draw(_color, framebuffer, corner, _size);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteTexture(_color);
        gl.DeleteRenderbuffer(_depth);
    }

    /// <summary>The size of the buffer that holds a picture of that size: a side that is a power of two is one pixel longer.</summary>
    private static Vector2Int Stored(Vector2Int size) => new(Stored(size.X), Stored(size.Y));

    private static int Stored(int side) => int.IsPow2(side) ? side + 1 : side;

    // The copy reads the colour's samples, and so they are a texture; a buffer beside a texture must keep its samples where the
    // texture does.
    private void AllocateColor(Vector2Int stored)
    {
        const TextureTarget target = TextureTarget.Texture2DMultisample;
        gl.BindTexture(target, _color);
        gl.TexImage2DMultisample(target, Samples, InternalFormat.Rgba8, (uint)stored.X, (uint)stored.Y, fixedsamplelocations: true);
        gl.BindTexture(target, 0);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, _color, 0);
    }

    private void AllocateDepth(Vector2Int stored)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples, InternalFormat.DepthComponent24, (uint)stored.X, (uint)stored.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
    }
}
