namespace Corvane.Desktop;

/// <summary>The pixels of a picture from <see cref="Min"/> up to, but not including, <see cref="Max"/>.</summary>
internal readonly record struct PixelBox(Vector2Int Min, Vector2Int Max)
{
    public static readonly PixelBox None = new(new Vector2Int(int.MaxValue, int.MaxValue), new Vector2Int(int.MinValue, int.MinValue));

    public static PixelBox Of(Vector2Int size) => new(default, size);

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public Vector2Int Size => Max - Min;

    /// <summary>The smallest box that holds this one and every pixel that the area between two points touches.</summary>
    public PixelBox Including(Vector2 low, Vector2 high)
    {
        var (from, to) = (new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)), new Vector2(MathF.Ceiling(high.X), MathF.Ceiling(high.Y)));
        return new PixelBox(
            new Vector2Int(Math.Min(Min.X, Clamped(from.X)), Math.Min(Min.Y, Clamped(from.Y))),
            new Vector2Int(Math.Max(Max.X, Clamped(to.X)), Math.Max(Max.Y, Clamped(to.Y))));

        // Far beyond any picture, so that a point seen almost edge-on cannot overflow.
        static int Clamped(float pixel) => (int)Math.Clamp(pixel, -1e6f, 1e6f);
    }

    public long Area => IsEmpty ? 0 : (long)Size.X * Size.Y;

    /// <summary>The smallest box that holds both.</summary>
    public PixelBox Including(in PixelBox other) =>
        other.IsEmpty ? this : IsEmpty ? other : new PixelBox(Lowest(Min, other.Min), Highest(Max, other.Max));

    /// <summary>The pixels that it shares with the other.</summary>
    public PixelBox Within(in PixelBox other) => new(Highest(Min, other.Min), Lowest(Max, other.Max));

    public bool Meets(in PixelBox other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Grown by a margin, out to even rows and columns, and cut to a picture of that size.</summary>
    public PixelBox Widened(int margin, Vector2Int size)
    {
        if (IsEmpty) return this;

        var low = new Vector2Int(Math.Max(0, (Min.X - margin) & ~1), Math.Max(0, (Min.Y - margin) & ~1));
        var high = new Vector2Int(Math.Min(size.X, (Max.X + margin + 1) & ~1), Math.Min(size.Y, (Max.Y + margin + 1) & ~1));
        return new PixelBox(low, high);
    }

    private static Vector2Int Lowest(Vector2Int a, Vector2Int b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

    private static Vector2Int Highest(Vector2Int a, Vector2Int b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
}
