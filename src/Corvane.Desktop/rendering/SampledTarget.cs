using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// A buffer with several samples to a pixel, which smooths the edges of what is drawn into it. A software driver compiles a
/// program for reading a texture with a side that is a power of two, and another for one without; no buffer has such a side, so
/// that one way of copying serves every size, and is compiled once.
/// </summary>
/// <param name="copy">Made with <see cref="Samples"/> to a pixel.</param>
/// <param name="buffers">Where it takes its samples from, and leaves them.</param>
internal sealed class SampledTarget(GL gl, SampleCopy copy, SampleBuffers buffers) : IDisposable
{
    public const int Samples = 4;

    private readonly uint _framebuffer = gl.GenFramebuffer();
    private SampleBuffers.Pair _buffers;
    private Vector2Int _size;

    public PictureMemory Memory { get; } = new();

    /// <summary>What it draws into, since it was last started.</summary>
    public SampleBuffers.Pair Buffers => _buffers;

    public void Start(Vector2Int size, Color background)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        if (size != _size)
        {
            _size = size;
            if (_buffers.Color != 0) buffers.Leave(_buffers);
            _buffers = buffers.Take(Stored(size));
            buffers.Attach(_buffers);
        }

        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.DepthMask(true);
        gl.ClearColor(background.R * background.A, background.G * background.A, background.B * background.A, background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <inheritdoc cref="SampleCopy.Draw"/>
    public void CopyTo(uint framebuffer, Vector2Int corner, bool isUnder = false) =>
        copy.Draw(_buffers.Color, framebuffer, corner, _size, isUnder);

    public void Dispose()
    {
        gl.DeleteFramebuffer(_framebuffer);
        if (_buffers.Color != 0) buffers.Leave(_buffers);
        _buffers = default;
    }

    /// <summary>The size of the buffer that holds a picture of that size: a side that is a power of two is one pixel longer.</summary>
    public static Vector2Int Stored(Vector2Int size) => new(Stored(size.X), Stored(size.Y));

    private static int Stored(int side) => int.IsPow2(side) ? side + 1 : side;
}
