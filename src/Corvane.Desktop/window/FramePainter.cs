using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws a host's frame into a framebuffer: the bars round the letterboxed screen, the world, and the canvases on top.</summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>What a host that sets no limit to its frame rate is taken to aim at, in the tests of its frames' lengths.</summary>
    private const int UnlimitedFrameRate = 60;

    /// <summary>For a host that has no camera to draw the screen.</summary>
    private static readonly Color PlainBars = Color.Hex(0x1E2438);

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly CanvasPainter _canvases;
    private readonly LetterboxBars _bars;
    private readonly QuietFrames _quietFrames;
    private (uint Framebuffer, bool HasAlpha)? _alphaOf;

    /// <param name="rehearsal">Has the driver compile the ways of drawing ahead, in its cache, before this painter tries them.</param>
    /// <param name="window">Whose context another thread may take the warm-up steps in while the logic runs a long step.</param>
    public FramePainter(GL gl, Rehearsal? rehearsal = null, GlWindow? window = null)
    {
        _gl = gl;
        _world = new WorldRenderer(gl, Work);
        _canvases = new CanvasPainter(gl, _world, Work);
        _bars = new LetterboxBars(gl);
        WarmUp = new DriverWarmUp(new WarmUpPlan(gl, _canvases.Brush, _world, _bars), Work, rehearsal, window);
        _quietFrames = new QuietFrames(_world, WarmUp, Work);
    }

    /// <summary>
    /// Makes a painter for the window on another core, where it compiles its programs while this thread goes on, and has it lend
    /// the window's context straight on to its warm-up, which takes the steps of the <see cref="WarmUpPhase.FirstFrame"/> at once.
    /// The first <see cref="Draw"/> takes the context back.
    /// </summary>
    public static Task<FramePainter> MakeAside(GlWindow window, Rehearsal? rehearsal)
    {
        window.LetGoOfContext();
        return Task.Run(() =>
        {
            window.MakeCurrent();
            try
            {
                // A new painter with a window always lends: it has a thread for its warm-up, and every step is left.
                var painter = new FramePainter(window.Gl, rehearsal, window);
                painter.WarmUp.Lend(TimeSpan.Zero);
                return painter;
            }
            catch
            {
                window.LetGoOfContext();
                throw;
            }
        });
    }

    /// <summary>
    /// Draws every way of drawing that play needs once out of sight, so that the driver compiles its program: beside a long step of
    /// the logic (<see cref="LendDuringLogic"/>), or else on a screen at rest, one in each frame after a run of quiet frames.
    /// </summary>
    public DriverWarmUp WarmUp { get; }

    /// <summary>Tells of the slow pieces of drawing, for a benchmark.</summary>
    internal DeviceWork Work { get; } = new();

    /// <summary>How long the last frame took to draw the world and to paint the canvases, short of the <see cref="Work"/>.</summary>
    internal (TimeSpan World, TimeSpan Canvases) LastFrame { get; private set; }

    /// <summary>How long a frame may spend on loading its images' textures. A page of new icons fills up over a few frames.</summary>
    public TimeSpan LoadingTime { get; init; } = TimeSpan.FromMilliseconds(2);

    /// <summary>
    /// Lends the driver to the warm-up while the host's logic steps, if a window was given and steps are left: another thread
    /// takes them once the step has run for a frame's time, or at once in the first frame, which is long in any case.
    /// <see cref="Draw"/> takes it back, and must come before any other use.
    /// </summary>
    public void LendDuringLogic(Host host) =>
        WarmUp.Lend(_quietFrames.HaveBegun ? TimeSpan.FromSeconds(FrameSeconds(host)) : TimeSpan.Zero);

    /// <param name="isWhole">
    /// Has the canvases wait for every drawing that they show, however long it takes to be made, as the host too can ask. The
    /// world's drawings, such as a sign or a pointing hand, keep to the <see cref="LoadingTime"/>: waiting for theirs cost a tenth
    /// of a second in the main menu's first frame.
    /// </param>
    public void Draw(Host host, uint framebuffer, Vector2Int size, bool isWhole = false)
    {
        var canvasLoadingTime = isWhole || host.IsFrameWhole ? TimeSpan.MaxValue : LoadingTime;

        WarmUp.TakeBack();

        // Before the window is cleared, which wipes out what a warm-up step drew.
        _quietFrames.Begin(host, Stopwatch.GetTimestamp(), FrameSeconds(host));

        var letterbox = new Letterbox(size);
        var (started, worked) = (Stopwatch.GetTimestamp(), Work.Total);
        _quietFrames.End(wasStill: _world.Draw(host, letterbox.Viewport, GraphicPainter.Deadline(started, LoadingTime)));

        // The window is cleared only now, after the world's own targets, so that the driver takes it up once in a frame.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ColorMask(true, true, true, true);

        // The bars are filled from the screen's edge once it is drawn; this is their colour where it leaves a strip too narrow.
        var bars = host.Stage.ScreenCamera?.BackgroundColor ?? PlainBars;
        _gl.ClearColor(bars.R, bars.G, bars.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        // Copying the world reads its picture, and so waits until the driver has drawn it. The canvases are painted first, onto a
        // clear screen, while it draws; the world goes under them after, by their alpha, which the framebuffer must keep for that.
        if (_alphaOf?.Framebuffer != framebuffer) _alphaOf = (framebuffer, HasAlpha(framebuffer));
        var isUnder = _world.ShowsScreen && _alphaOf.Value.HasAlpha;
        if (isUnder) ClearToNothing(letterbox.Viewport);
        else _world.Show(framebuffer, letterbox.Viewport);

        var (worldDrawn, workedInWorld) = (Stopwatch.GetTimestamp(), Work.Total);
        _canvases.Paint(host, framebuffer, letterbox, canvasLoadingTime);
        var (painted, workedInCanvases) = (Stopwatch.GetTimestamp(), Work.Total);

        // Loading a texture may have drawn into another target: the copy binds the framebuffer and sets its viewport again.
        if (isUnder) _world.Show(framebuffer, letterbox.Viewport, isUnder: true);
        _bars.Fill(framebuffer, letterbox);
        LastFrame = (Stopwatch.GetElapsedTime(started, worldDrawn) + Stopwatch.GetElapsedTime(painted) - (workedInWorld - worked),
            Stopwatch.GetElapsedTime(worldDrawn, painted) - (workedInCanvases - workedInWorld));
    }

    public void Dispose()
    {
        WarmUp.Dispose();
        _bars.Dispose();
        _canvases.Dispose();
        _world.Dispose();
    }

    private static double FrameSeconds(Host host) => 1.0 / (host.TargetFrameRate > 0 ? host.TargetFrameRate : UnlimitedFrameRate);

    /// <summary>Whether the bound framebuffer, which is the one given, keeps an alpha channel: a window may have been given none.</summary>
    private bool HasAlpha(uint framebuffer)
    {
        var colour = framebuffer == 0 ? GLEnum.BackLeft : GLEnum.ColorAttachment0;
        _gl.GetFramebufferAttachmentParameter(GLEnum.Framebuffer, colour, GLEnum.FramebufferAttachmentAlphaSize, out int bits);
        return bits > 0;
    }

    private void ClearToNothing(Rect viewport)
    {
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.Disable(EnableCap.ScissorTest);
    }
}
