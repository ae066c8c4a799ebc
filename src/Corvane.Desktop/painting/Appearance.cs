using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// How one graphic was last drawn. At rest it is rasterised for its exact size and set on whole pixels, so that it is crisp;
/// in motion it glides between pixels and makes do with a picture of about the right size, so that it is smooth and cheap.
/// </summary>
internal sealed class Appearance : IDisposable
{
    private const float MostEnlargement = 1.25f;
    private const float MostReduction = 2;

    private SKMatrix _matrix;
    private Rect _area;
    private long _frame = long.MinValue;
    private bool _isStill;
    private SKSizeI _resolution;
    private (SKObject Value, int Revision, SKSizeI Resolution)? _made;

    /// <summary>Pixels to a unit of the graphic's space.</summary>
    public Vector2 Scale { get; private set; }

    public void MoveTo(in SKMatrix matrix, Rect area)
    {
        _isStill = Time.FrameCount != _frame + 1 || (matrix == _matrix && area == _area);
        (_matrix, _area, _frame) = (matrix, area, Time.FrameCount);
        Scale = new Vector2(
            new Vector2(matrix.ScaleX - matrix.Persp0 * matrix.TransX, matrix.SkewY - matrix.Persp0 * matrix.TransY).Length(),
            new Vector2(matrix.SkewX - matrix.Persp1 * matrix.TransX, matrix.ScaleY - matrix.Persp1 * matrix.TransY).Length());
    }

    /// <summary>The number of pixels to rasterise something of that size with.</summary>
    public SKSizeI Resolution(Vector2 size)
    {
        var wanted = size * Scale;
        if (_isStill) return _resolution = Rasteriser.WholePixels(wanted);

        var held = new Vector2(_resolution.Width, _resolution.Height);
        if (Vector2.LessThanOrEqualAll(wanted, held * MostEnlargement) && Vector2.LessThanOrEqualAll(held, wanted * MostReduction + Vector2.One))
            return _resolution;

        // In steps, so that a swarm of one sprite at many sizes shares a few pictures.
        var steps = Vector2.Log2(Vector2.Max(wanted, Vector2.One)) * 2;
        return _resolution = Rasteriser.WholePixels(new Vector2(MathF.Pow(2, MathF.Ceiling(steps.X) / 2), MathF.Pow(2, MathF.Ceiling(steps.Y) / 2)));
    }

    /// <summary>At rest and upright, the nearest rectangle of whole pixels that has the <see cref="Resolution"/> of its size.</summary>
    public SKRect Snap(SKRect rect)
    {
        if (!_isStill || _matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 }) return rect;

        var (scale, offset) = (new Vector2(_matrix.ScaleX, _matrix.ScaleY), new Vector2(_matrix.TransX, _matrix.TransY));
        var pixels = Rasteriser.WholePixels(new Vector2(rect.Width, rect.Height) * Scale);
        var size = Vector2.Max(new Vector2(pixels.Width, pixels.Height), Vector2.Round(new Vector2(rect.Width, rect.Height) * Scale)) / Scale;
        var corner = (Vector2.Round((new Vector2(rect.MidX, rect.MidY) - size / 2) * scale + offset) - offset) / scale;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>What was made for this graphic alone, unless the graphic or the resolution has changed since.</summary>
    public T? Kept<T>(Graphic graphic, SKSizeI resolution = default) where T : SKObject =>
        _made is { } made && made.Revision == graphic.Revision && made.Resolution == resolution ? made.Value as T : null;

    public T Keep<T>(T value, Graphic graphic, SKSizeI resolution = default) where T : SKObject
    {
        Dispose();
        _made = (value, graphic.Revision, resolution);
        return value;
    }

    public void Dispose() => _made?.Value.Dispose();
}
