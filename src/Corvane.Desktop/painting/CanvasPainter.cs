using Silk.NET.OpenGL;
using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>Paints a host's canvases over what a framebuffer holds, at the framebuffer's own resolution.</summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int FramesBetweenSweeps = 600;

    private readonly GlBrush _brush;
    private readonly GraphicPainter _painter;
    private readonly Func<Texture, (uint Id, Vector2Int Size)> _textureOf;
    private long _frames;

    /// <param name="textureOf">Gives a texture's name in the context. Its first call for each may change the state.</param>
    public CanvasPainter(GL gl, Func<Texture, (uint Id, Vector2Int Size)> textureOf)
    {
        _textureOf = textureOf;
        _brush = new GlBrush(gl, texture => textureOf(texture).Id);
        _painter = new GraphicPainter(_brush);
    }

    public void Paint(Host host, uint framebuffer, Letterbox letterbox)
    {
        var graphics = host.Canvases.Uncovered;

        // Loading a texture may mean taking a model's picture, which cannot be done between strokes.
        foreach (var graphic in graphics)
        {
            if (((graphic as RawImage)?.Texture ?? (graphic as Image)?.Sprite?.Texture) is { } texture) _textureOf(texture);
        }

        var screenToPixels = Matrix4x4.CreateScale(new Vector3(letterbox.Scale, 1))
            * Matrix4x4.CreateTranslation(new Vector3(letterbox.Viewport.Min, 0));
        _brush.Begin(framebuffer, letterbox.WindowSize);
        foreach (var graphic in graphics) Paint(graphic, screenToPixels, letterbox.Viewport);
        _brush.End();

        if (++_frames % FramesBetweenSweeps == 0) _painter.Sweep();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _brush.Dispose();
    }

    private static Rect Overlap(Rect a, Rect b) => Rect.Between(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));

    private void Paint(Graphic graphic, in Matrix4x4 screenToPixels, Rect visible)
    {
        var opacity = graphic.Opacity;
        if (opacity == 0 || !GraphicPainter.ShowsAnything(graphic)) return;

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
