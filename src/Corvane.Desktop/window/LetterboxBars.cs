using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>
/// Fills the bars beside a letterboxed screen with the screen's own edge, softened: the strip along each edge is halved again and
/// again into a few averaged pixels, which are then stretched across the bar. So the backdrop's colours, a sky or a sea, the floor
/// or a banner, run on out to the window's edge, without the things that stand at the edge, and a wide or a tall window looks made
/// for the picture that it shows.
/// </summary>
internal sealed class LetterboxBars : IDisposable
{
    /// <summary>
    /// How deep a strip along the screen's edge the bars continue, in the screen's units: less than any button stands from it.
    /// </summary>
    private const float StripDepth = 24;

    /// <summary>Bars narrower than this, in pixels, are what rounding the letterbox leaves, and keep the plain clear colour.</summary>
    private const int NarrowestBar = 2;

    /// <summary>How many pixels along the edge the bars keep, at the most, so that what stands at the edge leaves no streak.</summary>
    private const int AveragedAlong = 24;

    private const uint WindowFramebuffer = 0;

    private const int WarmUpStrip = 4;

    /// <summary>Enough halvings for any window, made room for at once, so that even the warm-up allocates nothing.</summary>
    private const int MostSteps = 32;

    private readonly List<(uint Framebuffer, uint Buffer, Vector2Int Size)> _steps = new(MostSteps);
    private readonly GL _gl;
    private (Vector2Int Strip, bool IsWide) _madeFor;

    /// <summary>
    /// Makes the buffers for a small strip, and copies nothing between them, so that the driver's functions for both are looked up
    /// here rather than in a frame: the first call of each takes memory. A copy of pixels would have the driver build its own
    /// program for a scaled copy, about 60 ms that no cache keeps, while the first frame waits for this painter: the warm-up's
    /// steps copy them later (<see cref="TryHalving"/>, <see cref="TryFilling"/>).
    /// </summary>
    public LetterboxBars(GL gl)
    {
        _gl = gl;
        CopyBetweenSteps(isAnyPixel: false);
    }

    /// <summary>Fills the bars of the bound framebuffer from the picture in its viewport, which must be drawn by now.</summary>
    public void Fill(uint framebuffer, Letterbox letterbox)
    {
        var (window, viewport) = (letterbox.WindowSize, letterbox.Viewport);
        var (x, y, width, height) = ((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        var isWide = x >= NarrowestBar;
        if (!isWide && y < NarrowestBar) return;

        var depth = Math.Clamp((int)MathF.Round(StripDepth * letterbox.Scale.X), 1, isWide ? width / 2 : height / 2);
        if (isWide)
        {
            Continue(framebuffer, new Box(x, y, depth, height), new Box(0, y, x, height), isWide);
            Continue(framebuffer, new Box(x + width - depth, y, depth, height),
                new Box(x + width, y, window.X - x - width, height), isWide);
        }
        else
        {
            Continue(framebuffer, new Box(x, y, width, depth), new Box(x, 0, width, y), isWide);
            Continue(framebuffer, new Box(x, y + height - depth, width, depth),
                new Box(x, y + height, width, window.Y - y - height), isWide);
        }

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    /// <summary>For the warm-up: makes the driver ready for the copies that halve a strip, between two of the bars' buffers.</summary>
    public void TryHalving() => CopyBetweenSteps(isAnyPixel: true);

    /// <summary>
    /// For the warm-up: makes the driver ready for the copies that a letterboxed window's bars take, into the corner of the
    /// window's framebuffer, where the frame's clearing wipes them out.
    /// </summary>
    public void TryFilling()
    {
        Continue(WindowFramebuffer, new Box(0, 0, WarmUpStrip, WarmUpStrip), new Box(0, 0, 1, 1), isWide: true);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
    }

    public void Dispose()
    {
        foreach (var step in _steps)
        {
            _gl.DeleteFramebuffer(step.Framebuffer);
            _gl.DeleteRenderbuffer(step.Buffer);
        }

        _steps.Clear();
    }

    /// <summary>
    /// Each step halves the strip both ways, so averaging four pixels, until it is a single pixel deep and a few pixels long.
    /// </summary>
    private void Continue(uint framebuffer, Box strip, Box bar, bool isWide)
    {
        if (bar.Width <= 0 || bar.Height <= 0) return;
        MakeSteps(new Vector2Int(strip.Width, strip.Height), isWide);

        var (from, box) = (framebuffer, strip);
        foreach (var step in _steps)
        {
            Copy(from, box, step.Framebuffer, new Box(0, 0, step.Size.X, step.Size.Y));
            (from, box) = (step.Framebuffer, new Box(0, 0, step.Size.X, step.Size.Y));
        }

        Copy(from, box, framebuffer, bar);
    }

    /// <summary>Copies the first of a small strip's steps into the second: all of it, or nothing.</summary>
    private void CopyBetweenSteps(bool isAnyPixel)
    {
        MakeSteps(new Vector2Int(WarmUpStrip, WarmUpStrip), isWide: true);
        var (first, second) = (_steps[0], _steps[1]);
        var (source, target) = isAnyPixel ? (new Box(0, 0, first.Size.X, first.Size.Y), new Box(0, 0, 1, 1)) : default;
        Copy(first.Framebuffer, source, second.Framebuffer, target);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
    }

    private void Copy(uint from, Box source, uint to, Box target)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        _gl.BlitFramebuffer(source.X, source.Y, source.X + source.Width, source.Y + source.Height,
            target.X, target.Y, target.X + target.Width, target.Y + target.Height,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Linear);
    }

    private readonly record struct Box(int X, int Y, int Width, int Height);

    private void MakeSteps(Vector2Int strip, bool isWide)
    {
        if (_madeFor == (strip, isWide) && _steps.Count > 0) return;

        Dispose();
        _madeFor = (strip, isWide);
        var size = strip;
        var (across, along) = isWide ? (strip.X, strip.Y) : (strip.Y, strip.X);
        for (var halved = 1; across > 1 || along / halved > AveragedAlong; halved *= 2, across /= 2)
        {
            size = new Vector2Int(Math.Max(1, size.X / 2), Math.Max(1, size.Y / 2));
            var buffer = _gl.GenRenderbuffer();
            _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
            _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y);
            var target = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
            _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
                RenderbufferTarget.Renderbuffer, buffer);
            _steps.Add((target, buffer, size));
        }
    }
}
