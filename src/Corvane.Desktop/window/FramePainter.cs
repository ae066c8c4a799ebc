using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>Draws a host's frame into a framebuffer: the bars round the letterboxed screen, the world, and the canvases on top.</summary>
internal sealed class FramePainter : IDisposable
{
    /// <summary>How many frames' time at the host's frame rate a quiet frame may take.</summary>
    private const double QuietFrameLength = 1.5;

    /// <summary>What a host that sets no limit to its frame rate is taken to aim at, in the tests of its frames' lengths.</summary>
    private const int UnlimitedFrameRate = 60;

    /// <summary>How many quiet frames in a row show a screen at rest, rather than the quick frames between a loading one's slow ones.</summary>
    private const int SettledFrames = 15;

    private const string WarmingUp = "warming the driver up";
    private const string DoingWorkAhead = "doing work ahead";

    /// <summary>For a host that has no camera to draw the screen.</summary>
    private static readonly Color PlainBars = Color.Hex(0x1E2438);

    private readonly GL _gl;
    private readonly WorldRenderer _world;
    private readonly CanvasPainter _canvases;
    private readonly LetterboxBars _bars;
    private readonly Rehearsal? _rehearsal;
    private readonly LogicTimeWarmUp? _besideLogic;
    private readonly Action[] _warmUp;
    private readonly string[] _warmUpNames;
    private int _warmedUp;
    private Task? _readingAhead;
    private bool _isMakingAhead;
    private bool _wasStill;
    private long _lastStarted;
    private int _quietFrames;
    private (uint Framebuffer, bool HasAlpha)? _alphaOf;

    /// <param name="rehearsal">Has the driver compile the ways of drawing ahead, in its cache, before this painter tries them.</param>
    /// <param name="window">Whose context another thread may take the warm-up steps in while the logic runs a long step.</param>
    public FramePainter(GL gl, Rehearsal? rehearsal = null, GlWindow? window = null)
    {
        (_gl, _rehearsal) = (gl, rehearsal);
        _world = new WorldRenderer(gl, Work);
        _canvases = new CanvasPainter(gl, _world, Work);
        _bars = new LetterboxBars(gl);

        // What the first frame draws comes first, then what the main menu draws, once what the world's steps draw has been made.
        var (world, canvases) = (_world.WarmUpSteps, _canvases.WarmUpSteps);
        var (menu, common, copies) = (WorldRenderer.MenuWarmUpSteps, GlBrush.CommonWarmUpSteps, WorldRenderer.CopyingWarmUpSteps);
        _warmUp =
        [
            .. canvases.Take(common), .. world.Take(copies), .. _world.WarmUpPreparations, .. world.Take(menu).Skip(copies),
            .. canvases.Skip(common), .. world.Skip(menu), _bars.WarmUp,
        ];
        _warmUpNames = [.. Enumerable.Range(1, _warmUp.Length).Select(step => $"{WarmingUp}, step {step} of {_warmUp.Length}")];
        if (window is not null) _besideLogic = new LogicTimeWarmUp(window, () => TryWarmingUp(Stopwatch.GetTimestamp()));
    }

    /// <summary>
    /// Makes a painter for the window on another core, where it compiles its programs while this thread goes on, and has it lend
    /// the window's context straight on to its warm-up, which takes the <see cref="FirstFrameSteps"/> at once. The first
    /// <see cref="Draw"/> takes the context back.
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
                painter.Lend(TimeSpan.Zero);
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
    /// Every way of drawing that play needs, each drawn once out of sight so that the driver compiles its program. Each but the
    /// <see cref="FirstFrameSteps"/> is taken once the rehearsal has taken it, which then costs little: beside a long step of the
    /// logic (<see cref="LendDuringLogic"/>), or else on a screen at rest, one in each frame after a run of quiet frames, those in
    /// which the world stood still and that kept up with the frame rate. Only the first frame's and the <see cref="PreparingSteps"/>
    /// after them take memory: the preparations make what the others draw, which would otherwise hold up the first frame.
    /// </summary>
    public IReadOnlyList<Action> WarmUpSteps => _warmUp;

    public int PreparingSteps => _world.WarmUpPreparations.Count;

    /// <summary>
    /// The first of the <see cref="WarmUpSteps"/>: the ways in which the first frame paints, which it would otherwise have the
    /// driver compile itself. They wait for no rehearsal, which cannot have reached them by then.
    /// </summary>
    public const int FirstFrameSteps = GlBrush.CommonWarmUpSteps + WorldRenderer.CopyingWarmUpSteps;

    /// <summary>How many of the <see cref="WarmUpSteps"/> frames have taken.</summary>
    public int WarmUpStepsTaken => _warmedUp;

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
    public void LendDuringLogic(Host host) => Lend(_lastStarted == 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(FrameSeconds(host)));

    /// <param name="isWhole">
    /// Has the canvases wait for every drawing that they show, however long it takes to be made, as the host too can ask. The
    /// world's drawings, such as a sign or a pointing hand, keep to the <see cref="LoadingTime"/>: waiting for theirs cost a tenth
    /// of a second in the main menu's first frame.
    /// </param>
    public void Draw(Host host, uint framebuffer, Vector2Int size, bool isWhole = false)
    {
        var canvasLoadingTime = isWhole || host.IsFrameWhole ? TimeSpan.MaxValue : LoadingTime;

        TakeBackFromLogic();

        // Before the window is cleared, which wipes out what it drew.
        var (started, lastStarted) = (Stopwatch.GetTimestamp(), _lastStarted);
        _lastStarted = started;
        var isQuiet = _wasStill && Stopwatch.GetElapsedTime(lastStarted, started).TotalSeconds < QuietFrameLength * FrameSeconds(host);
        _quietFrames = isQuiet ? _quietFrames + 1 : 0;
        if (_quietFrames > SettledFrames) TakeQuietStep(host, started);

        var letterbox = new Letterbox(size);
        (started, var worked) = (Stopwatch.GetTimestamp(), Work.Total);
        _wasStill = _world.Draw(host, letterbox.Viewport, GraphicPainter.Deadline(started, LoadingTime));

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
        _besideLogic?.Dispose();
        _bars.Dispose();
        _canvases.Dispose();
        _world.Dispose();
    }

    /// <param name="longStep">How long the logic runs before the other thread begins a step beside it.</param>
    private void Lend(TimeSpan longStep)
    {
        if (_besideLogic is null || _warmedUp == _warmUp.Length) return;

        // What the other thread does is told of in the frame, on the frame's own thread.
        Work.Hold();
        _besideLogic.Lend(longStep);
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

    /// <summary>
    /// The next warm-up step that the rehearsal has taken, or else, once other cores have read the drawings, the next texture that
    /// a screen still to come will show, or else the next piece of its work ahead: one a frame, since any may take several frames'
    /// time. Once none is left, other cores make the slow resources.
    /// </summary>
    private void TakeQuietStep(Host host, long started)
    {
        _readingAhead ??= ReadAhead(host);
        if (TryWarmingUp(started)) return;

        // The pictures wait for the drawings, which they often show: the collections of what reading them allocates would
        // lengthen the frames that take them.
        if (!_readingAhead.IsCompleted) return;

        while (host.TexturesAhead.TryTake(out var texture))
        {
            if (_world.MakeAhead(texture)) return;
        }

        if (host.WorkAhead.TryDoNext()) Work.Report(DoingWorkAhead, started);
        else if (!_isMakingAhead) MakeResourcesAhead(host);
    }

    /// <summary>The next warm-up step, if the rehearsal has taken it: in a quiet frame, or on the thread that the driver is lent to.</summary>
    /// <param name="started">The <see cref="Stopwatch"/> timestamp from which the step is timed.</param>
    private bool TryWarmingUp(long started)
    {
        var rehearsed = Math.Max(FirstFrameSteps, _rehearsal?.StepsDone ?? int.MaxValue);
        if (_warmedUp >= Math.Min(_warmUp.Length, rehearsed)) return false;

        _warmUp[_warmedUp]();
        Work.Report(_warmUpNames[_warmedUp++], started);
        return true;
    }

    private void TakeBackFromLogic()
    {
        if (_besideLogic is null) return;
        _besideLogic.Reclaim();
        Work.Release();
    }

    /// <summary>
    /// Has other cores read every drawing. That waits for the first screen at rest: what they allocate is collected in pauses of
    /// every thread, which held up the launch by a tenth of a second. A drawing that is needed before then is read where it is.
    /// </summary>
    private static Task ReadAhead(Host host) => Rasteriser.ReadAhead(host.Platform.Resources.FilesOf<Sprite>());

    /// <summary>
    /// Has other cores make the resources that are slow to make, once the quiet frames have nothing else to take ahead: they
    /// allocate hundreds of megabytes, and the pauses of every thread that collect it would lengthen those frames. A resource that
    /// is needed before then is made where it is needed.
    /// </summary>
    private void MakeResourcesAhead(Host host)
    {
        _isMakingAhead = true;
        host.Platform.Resources.MakeAhead();
    }
}
