using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A buffer with several samples to a pixel, which smooths the edges of what is drawn into it. A software driver compiles its copy
/// out of the samples anew for a buffer with a side that is a power of two, and again for one without; no buffer has such a side,
/// so that one way of copying serves every size, and is compiled once.
/// </summary>
internal sealed class SampledTarget(GL gl) : IDisposable
{
    private const int Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenRenderbuffer();
    private readonly uint _depth = gl.GenRenderbuffer();
    private Vector2Int _size;

    public PictureMemory Memory { get; } = new();

    public void Start(Vector2Int size, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (size != _size)
        {
            _size = size;
            Allocate(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            Allocate(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }

        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    public void CopyTo(uint framebuffer, Vector2Int corner)
    {
        var end = corner + _size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, _size.X, _size.Y, corner.X, corner.Y, end.X, end.Y, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        gl.DeleteRenderbuffers([_color, _depth]);
    }

    /// <summary>The size of the buffer that holds a picture of that size: a side that is a power of two is one pixel longer.</summary>
    private static Vector2Int Stored(Vector2Int size) => new(Stored(size.X), Stored(size.Y));

    private static int Stored(int side) => int.IsPow2(side) ? side + 1 : side;

    private void Allocate(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        var stored = Stored(_size);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, Samples, format, (uint)stored.X, (uint)stored.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
