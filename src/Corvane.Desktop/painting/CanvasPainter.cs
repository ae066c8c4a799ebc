using System.Diagnostics;
using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>Paints a host's canvases over what a framebuffer holds, at the framebuffer's own resolution.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly GlBrush _brush;
    private readonly GraphicPainter _painter;
    private readonly WorldRenderer _world;
    private long _frames;
    private TimeSpan _lastLoad;

    /// <param name="world">Holds the textures that images show.</param>
    /// <param name="work">Is told of each sprite that is rasterised.</param>
    public CanvasPainter(GL gl, WorldRenderer world, DeviceWork work)
    {
        _world = world;
        _brush = new GlBrush(gl, world.TextureOf);
        _painter = new GraphicPainter(_brush, work);
    }

    /// <summary>What it paints with, which the warm-up tries each way of.</summary>
    public GlBrush Brush => _brush;

    /// <param name="loadingTime">What loading textures and waiting for sprites may take in a frame; images that still lack theirs wait.</param>
    public void Paint(Host host, uint framebuffer, Letterbox letterbox, TimeSpan loadingTime)
    {
        var graphics = host.Canvases.Uncovered;

        // Loading a texture may mean taking a model's picture, which cannot be done between strokes. A load that would overrun the
        // time, as the last one took, waits for the next frame, unless it would be the frame's first. Sprites are rasterised on
        // other cores meanwhile, and waited for only as long as the time lasts.
        var (start, hasLoaded) = (Stopwatch.GetTimestamp(), false);
        _painter.WaitsUntil = GraphicPainter.Deadline(start, loadingTime);
        foreach (var graphic in graphics)
        {
            if (TextureIn(graphic) is not { } texture || _world.HasLoaded(texture)) continue;
            if (hasLoaded && Stopwatch.GetElapsedTime(start) + _lastLoad > loadingTime) break;

            var loadStart = Stopwatch.GetTimestamp();
            _world.TextureOf(texture);
            (_lastLoad, hasLoaded) = (Stopwatch.GetElapsedTime(loadStart), true);
        }

        var screenToPixels = Matrix4x4.CreateScale(new Vector3(letterbox.Scale, 1))
            * Matrix4x4.CreateTranslation(new Vector3(letterbox.Viewport.Min, 0));
        _brush.Begin(framebuffer, letterbox.WindowSize);
        foreach (var graphic in graphics) Paint(graphic, screenToPixels, letterbox.Viewport);
        _brush.End();

        if (++_frames % FramesBetweenSweeps == 0) _painter.Sweep();
        else _painter.SweepLetterings();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _brush.Dispose();
    }

    private static Texture? TextureIn(Graphic graphic) => (graphic as RawImage)?.Texture ?? (graphic as Image)?.Sprite?.Texture;

    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private void Paint(Graphic graphic, in Matrix4x4 screenToPixels, Rect visible)
    {
        var opacity = graphic.Opacity;
        if (opacity == 0 || !GraphicPainter.ShowsAnything(graphic)) return;
        if (TextureIn(graphic) is { } texture && !_world.HasLoaded(texture)) return;

        var toPixels = graphic.Rect.ToScreen * screenToPixels;
        if (toPixels is not { M44: > 0, PixelsPerUnit: { X: > 0, Y: > 0 } }) return;

        // Every clip narrows the box of pixels; the nearest one that is more than such a box is also cut out exactly.
        (RoundRect, Matrix4x4)? mask = null;
        for (var clip = Clip.Over(graphic.Object); clip is not null; clip = clip.Outer)
        {
            var clipToPixels = clip.Rect.ToScreen * screenToPixels;
            var box = clip.Rect.Area.Project(clipToPixels);
            visible = Overlap(visible, Rect.Between(Vector2.Round(box.Min), Vector2.Round(box.Max)));
            var isPlainBox = clip.Radius == 0 && clipToPixels.IsUpright;
            if (mask is null && !isPlainBox && Matrix4x4.Invert(clip.Object.LocalToWorld, out var worldToClip))
                mask = (RoundRect.Of(clip.Rect.Area, clip.Radius), graphic.Object.LocalToWorld * worldToClip);
        }

        if (Overlap(visible, graphic.PaintedArea.Project(toPixels)) is not { Width: > 0, Height: > 0 }) return;

        _brush.LimitTo(visible);
        _brush.Aim(toPixels, FillShape.Of(graphic), mask);
        _painter.Paint(graphic, toPixels, opacity);
    }
}
