using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Corvane.Desktop;

/// <summary>Premultiplied RGBA, the top row first.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels)
{
    public static RasterImage Clear(Vector2Int size) => new(size.X, size.Y, new byte[4 * size.X * size.Y]);
}

/// <summary>Turns sprites and graphics into pixels, without a graphics context.</summary>
public static class Rasteriser
{
    private const int LongestSide = 4096;

    /// <summary>Each drawing by its text, read once and kept: there are few, and they are small.</summary>
    private static readonly ConcurrentDictionary<string, Lazy<Drawing>> Drawings = [];

    public static RasterImage Rasterise(Sprite sprite, int width, int height) => Read(ToImage(sprite, new Vector2Int(width, height)));

    /// <summary>Its <see cref="Graphic.PaintedArea"/>, without its opacity. Textures are left out.</summary>
    public static RasterImage Rasterise(Graphic graphic, float pixelsPerUnit)
    {
        var area = graphic.PaintedArea;
        var size = WholePixels(area.Size * pixelsPerUnit);
        if (graphic is Label { FillAmount: 1 } label) return Read(ToImage(new Letters(label), size));

        return Read(Draw(size, area.ToSkia(), canvas =>
        {
            if (!GraphicPainter.ShowsAnything(graphic)) return;

            var brush = new SkiaBrush(canvas);
            if (FillShape.Of(graphic) is { } shape) brush.CutTo(shape);
            using var painter = new GraphicPainter(brush);
            var toPixels = Matrix4x4.CreateTranslation(-area.X, -area.Y, 0) * Matrix4x4.CreateScale(new Vector3(size / area.Size, 1));
            painter.Paint(graphic, toPixels, opacity: 1);
        }));
    }

    internal static Vector2Int WholePixels(Vector2 size) =>
        new(Math.Clamp(Maths.RoundToInt(size.X), 1, LongestSide), Math.Clamp(Maths.RoundToInt(size.Y), 1, LongestSide));

    /// <summary>
    /// Reads the drawings on another core, so that a screen's first frame spends no time on reading those that it shows. One that
    /// is asked for while it is being read is waited for.
    /// </summary>
    public static Task ReadAhead(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths) _ = DrawingOf(File.ReadAllText(path));
    });

    internal static SKImage ToImage(Sprite sprite, Vector2Int size) => ImageMaker(sprite, size)();

    /// <summary>
    /// Reads the drawing here, where a fault in it is reported, and returns what rasterises it, which may run on any thread: a
    /// drawing, once read, is only played back.
    /// </summary>
    internal static Func<SKImage> ImageMaker(Sprite sprite, Vector2Int size) => DrawingOf(sprite) is { } picture
        ? () => Draw(size, picture.CullRect, canvas => canvas.DrawPicture(picture))
        : () => Draw(size, SKRect.Create(size.X, size.Y), static _ => { });

    internal static SKImage ToImage(Letters letters, Vector2Int size) => ImageMaker(letters, size)();

    /// <inheritdoc cref="Lettering.Set"/>
    internal static Func<SKImage> ImageMaker(Letters letters, Vector2Int size)
    {
        var draw = Lettering.Set(letters);
        return () => Draw(size, letters.Area.ToSkia(), draw);
    }

    /// <summary>A picture of that many pixels of what is drawn in the area.</summary>
    internal static SKImage Draw(Vector2Int size, SKRect area, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.X, size.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(size.X / area.Width, size.Y / area.Height);
        surface.Canvas.Translate(-area.Left, -area.Top);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    private static Drawing DrawingOf(string svg) => Drawings.GetOrAdd(svg, static svg => new Lazy<Drawing>(() => Drawing.Read(svg))).Value;

    // A damaged drawing is reported once and shows as nothing: it must not end the frame.
    private static SKPicture? DrawingOf(Sprite sprite)
    {
        if (sprite.Svg is null) return null;

        var drawing = DrawingOf(sprite.Svg);
        if (drawing.Fault is { } fault && !drawing.IsReported)
        {
            drawing.IsReported = true;
            Log.Error($"{sprite} cannot be drawn: {fault}");
        }

        return drawing.Picture;
    }

    /// <summary>A copy of the image's pixels, which it keeps.</summary>
    internal static RasterImage PixelsOf(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return new RasterImage(image.Width, image.Height, pixels.GetPixelSpan().ToArray());
    }

    private static RasterImage Read(SKImage image)
    {
        using (image) return PixelsOf(image);
    }

    /// <remarks>
    /// Only the picture is kept. The document that it was read from, and the scenes made of it on the way, are many small objects
    /// that die young if they are let go: kept, they outlived their first collections and were copied into the older generations,
    /// in pauses of every thread that lengthened the main menu's frames.
    /// </remarks>
    private sealed class Drawing(SKPicture? picture, string? fault)
    {
        public SKPicture? Picture => picture;
        public string? Fault => fault;
        public bool IsReported { get; set; }

        public static Drawing Read(string text)
        {
            var svg = new SKSvg();
            try
            {
                svg.FromSvg(text);
                return new Drawing(svg.Picture, null);
            }
            catch (Exception fault)
            {
                return new Drawing(svg.Picture, fault.Message);
            }
        }
    }
}
