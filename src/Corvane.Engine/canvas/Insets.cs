namespace Corvane.Engine;

/// <summary>Distances inwards from the four edges of a rectangle. One number stands for all four.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Insets(float all) => new(all);

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + BottomLeft, rect.Max - TopRight);
    public Rect Grow(Rect rect) => Rect.Between(rect.Min - BottomLeft, rect.Max + TopRight);
}
