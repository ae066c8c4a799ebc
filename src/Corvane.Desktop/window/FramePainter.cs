using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws a host's frame into a framebuffer: the bars round the letterboxed screen, the world, and the canvases on top.</summary>
internal sealed class FramePainter(GL gl) : IDisposable
{
    private static readonly Color Bars = Color.Hex(0x1E2438);

    private readonly CanvasPainter _canvases = new(static texture => throw new NotSupportedException($"{texture} is not on the graphics card."));

    public void Draw(Host host, uint framebuffer, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        _canvases.Paint(host, framebuffer, new Letterbox(size));
    }

    public void Dispose()
    {
        _canvases.Dispose();
    }
}
