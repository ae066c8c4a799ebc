namespace Corvane.Desktop;

/// <summary>
/// How one graphic was last drawn. At rest it is rasterised for its exact size and set on whole pixels, so that it is crisp;
/// in motion it glides between pixels and makes do with a picture of about the right size, so that it is smooth and cheap.
/// </summary>
internal sealed class Appearance
{
    private const float MostEnlargement = 1.25f;
    private const float MostReduction = 2;

    private Matrix4x4 _toPixels;
    private Rect _area;
    private long _frame = long.MinValue;
    private bool _isStill;
    private Vector2Int _resolution;

    /// <summary>The sprite's picture that the graphic last showed, and its resolution.</summary>
    public (Sprite Sprite, Vector2Int Resolution)? ShownSprite { get; set; }

    /// <summary>What the label last showed, its revision then, and the resolution of the picture that showed it.</summary>
    public (Letters Letters, int Revision, Vector2Int Resolution)? ShownLetters { get; set; }

    /// <summary>Pixels to a unit of the graphic's space.</summary>
    public Vector2 Scale { get; private set; }

    public void MoveTo(in Matrix4x4 toPixels, Rect area)
    {
        _isStill = Time.FrameCount != _frame + 1 || (toPixels == _toPixels && area == _area);
        (_toPixels, _area, _frame) = (toPixels, area, Time.FrameCount);
        Scale = toPixels.PixelsPerUnit;
    }

    /// <summary>The number of pixels to rasterise something of that size with.</summary>
    public Vector2Int Resolution(Vector2 size)
    {
        var wanted = size * Scale;
        if (_isStill) return _resolution = Rasteriser.WholePixels(wanted);

        Vector2 held = _resolution;
        var isSharpEnough = Vector2.LessThanOrEqualAll(wanted, held * MostEnlargement);
        if (isSharpEnough && Vector2.LessThanOrEqualAll(held, wanted * MostReduction + Vector2.One)) return _resolution;

        // In steps, so that a swarm of one sprite at many sizes shares a few pictures.
        return _resolution = Rasteriser.WholePixels(new Vector2(NextStep(wanted.X), NextStep(wanted.Y)));

        static float NextStep(float pixels) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(MathF.Max(1, pixels))) / 2);
    }

    /// <summary>At rest and upright, the nearest rectangle of whole pixels that has the <see cref="Resolution"/> of its size.</summary>
    public Rect Snap(Rect rect)
    {
        if (!_isStill || !_toPixels.IsUpright) return rect;

        var size = Vector2.Max(Vector2.One, Vector2.Round(rect.Size * Scale)) / Scale;
        var corner = Vector2.Round(_toPixels.Project(rect.Center - size / 2) + new Vector2(0.01f));
        return new Rect(_toPixels.Unproject(corner) ?? rect.Min, size);
    }
}
