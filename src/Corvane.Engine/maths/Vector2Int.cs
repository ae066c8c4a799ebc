namespace Corvane.Engine;

/// <summary>A cell of a 2D grid, a size in pixels or a pair of whole numbers.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);
    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);
    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public override string ToString() => FormattableString.Invariant($"({X}, {Y})");
}
