using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws a host's frame into a framebuffer: the bars round the letterboxed screen, the world, and the canvases on top.</summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>For a host that has no camera to draw the screen.</summary>
    private static readonly Color PlainBars = Color.Hex(0x1E2438);

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly CanvasPainter _canvases;

    public FramePainter(GL gl)
    {
        _gl = gl;
        _world = new WorldRenderer(gl, Work);
        _canvases = new CanvasPainter(gl, _world, Work);
    }

    /// <summary>Tells of the slow pieces of drawing, for a benchmark.</summary>
    internal DeviceWork Work { get; } = new();

    /// <summary>How long the last frame took to draw the world and to paint the canvases, short of the <see cref="Work"/>.</summary>
    internal (TimeSpan World, TimeSpan Canvases) LastFrame { get; private set; }

    /// <summary>How long a frame may spend on loading its images' textures. A page of new icons fills up over a few frames.</summary>
    public TimeSpan LoadingTime { get; init; } = TimeSpan.FromMilliseconds(2);

    public void Draw(Host host, uint framebuffer, Vector2Int size)
    {
        var letterbox = new Letterbox(size);
        var (started, worked) = (Stopwatch.GetTimestamp(), Work.Total);
        _world.Draw(host, letterbox.Viewport);

        // The window is cleared only now, after the world's own targets, so that the driver takes it up once in a frame.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);

        // The bars continue the screen's own background, the colour that its camera clears to, so that a wide window looks filled.
        var bars = host.Stage.ScreenCamera?.BackgroundColor ?? PlainBars;
        _gl.ClearColor(bars.R, bars.G, bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _world.Show(framebuffer, letterbox.Viewport);

        var (worldDrawn, workedInWorld) = (Stopwatch.GetTimestamp(), Work.Total);
        _canvases.Paint(host, framebuffer, letterbox, LoadingTime);
        LastFrame = (Stopwatch.GetElapsedTime(started, worldDrawn) - (workedInWorld - worked),
            Stopwatch.GetElapsedTime(worldDrawn) - (Work.Total - workedInWorld));
    }

    public void Dispose()
    {
        _canvases.Dispose();
        _world.Dispose();
    }
}
