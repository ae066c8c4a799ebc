using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Paints a host's canvases over what a framebuffer holds, at the framebuffer's own resolution.
/// It is made and used with one OpenGL context current, and leaves that context's state changed.
/// </summary>
internal sealed class CanvasPainter : IDisposable
{
    private const int FramesBetweenSweeps = 600;
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    private const uint Texture2D = 0x0DE1;

    private readonly GRGlInterface _functions = GRGlInterface.CreateOpenGl(GlWindow.FindFunction);
    private readonly GRContext _context;
    private readonly GraphicPainter _painter;
    private readonly PaintCache<Texture, SKImage> _textures;
    private readonly PaintCache<(uint Framebuffer, Vector2Int Size), SKSurface> _surfaces;
    private readonly SKRoundRect _roundClip = new();
    private long _frames;

    /// <param name="textureOf">Gives a texture's name in the context: premultiplied, with its origin at the bottom left.</param>
    public CanvasPainter(Func<Texture, (uint Id, Vector2Int Size)> textureOf)
    {
        _context = GRContext.CreateGl(_functions) ?? throw new StartupException("The OpenGL driver cannot draw the user interface.");
        _textures = new(texture => Borrow(textureOf(texture)));
        _surfaces = new(target => Wrap(target.Framebuffer, target.Size));
        _painter = new GraphicPainter(texture => _textures[texture]);
    }

    public void Paint(Host host, uint framebuffer, Letterbox letterbox)
    {
        _context.ResetContext();
        var canvas = _surfaces[(framebuffer, letterbox.WindowSize)].Canvas;
        var screenToPixels = Matrix4x4.CreateScale(letterbox.Scale.X, -letterbox.Scale.Y, 1)
            * Matrix4x4.CreateTranslation(letterbox.Viewport.X, letterbox.WindowSize.Y - letterbox.Viewport.Y, 0);
        var screen = Screen.Area.Project(screenToPixels);

        canvas.Save();
        canvas.ClipRect(SKRect.Create(screen.X, screen.Y, screen.Width, screen.Height));
        PaintGraphics(canvas, host.Canvases.Graphics, screenToPixels);
        canvas.RestoreToCount(1);
        _context.Flush();

        if (++_frames % FramesBetweenSweeps == 0) Sweep();
    }

    public void Dispose()
    {
        _context.ResetContext();
        foreach (var part in (IDisposable[])[_painter, _textures, _surfaces, _roundClip, _context, _functions]) part.Dispose();
    }

    private void PaintGraphics(SKCanvas canvas, ReadOnlySpan<Graphic> graphics, in Matrix4x4 screenToPixels)
    {
        Clip? appliedClip = null;
        canvas.Save();
        foreach (var graphic in graphics)
        {
            var opacity = graphic.Opacity;
            if (opacity == 0 || (graphic.Rect.ToScreen * screenToPixels).ToSkia() is not { } matrix) continue;

            if (Clip.Over(graphic.Object) is var clip && clip != appliedClip)
            {
                canvas.Restore();
                canvas.Save();
                for (var outer = appliedClip = clip; outer is not null; outer = outer.Outer) Apply(canvas, outer, screenToPixels);
            }

            _painter.Paint(canvas, graphic, matrix, opacity);
        }
    }

    private void Apply(SKCanvas canvas, Clip clip, in Matrix4x4 screenToPixels)
    {
        var matrix = (clip.Rect.ToScreen * screenToPixels).ToSkia() ?? default;
        var area = clip.Rect.Area.ToSkia();
        var radius = MathF.Min(clip.Radius, MathF.Min(area.Width, area.Height) / 2);
        _roundClip.SetRect(area, radius, radius);
        canvas.SetMatrix(matrix);
        canvas.ClipRoundRect(_roundClip, antialias: radius > 0 || matrix.SkewX != 0);
    }

    private SKSurface Wrap(uint framebuffer, Vector2Int size)
    {
        using var target = new GRBackendRenderTarget(size.X, size.Y, sampleCount: 0, StencilBits, new GRGlFramebufferInfo(framebuffer, Rgba8));
        return SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private SKImage Borrow((uint Id, Vector2Int Size) texture)
    {
        var (id, size) = texture;
        _context.ResetContext();
        using var backing = new GRBackendTexture(size.X, size.Y, mipmapped: false, new GRGlTextureInfo(Texture2D, id, Rgba8));
        return SKImage.FromTexture(_context, backing, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private void Sweep()
    {
        _painter.Sweep();
        _textures.Sweep();
        _surfaces.Sweep();
        _context.PurgeUnusedResources(milliseconds: 10_000);
    }
}
