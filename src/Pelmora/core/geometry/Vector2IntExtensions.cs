namespace Corvane.Core;

/// <summary>A rectangle of whole numbers, given by its least corner and its size.</summary>
public readonly record struct RectInt(Vector2Int Position, Vector2Int Size);

/// <summary>Turns and measures cells of a plane, and moves its points in place.</summary>
public static class Vector2IntExtensions
{
    public static Vector2Int SetX(this Vector2Int v, int value) => v with { X = value };
    public static Vector2Int SetY(this Vector2Int v, int value) => v with { Y = value };
    public static Vector2Int Abs(this Vector2Int v) => new(Math.Abs(v.X), Math.Abs(v.Y));
    public static Vector2Int RotateCCW(this Vector2Int v) => new(-v.Y, v.X);
    public static Vector2Int RotateCW(this Vector2Int v) => new(v.Y, -v.X);

    public static RectInt GetBounds(this IEnumerable<Vector2Int> points)
    {
        var box = points.Select(point => new Vector3Int(point.X, 0, point.Y)).GetBounds();
        return new RectInt(box.Position.XZ(), box.Size.XZ());
    }

    public static Vector2 GetCenter(this IEnumerable<Vector2Int> points) => points.Select(point => (Vector2)point).GetCenter();

    /// <summary>Measures the point from <paramref name="anchor"/>, with y running the other way.</summary>
    public static void MirrorVertical(this ref Vector2 point, Vector2 anchor) =>
        point = new Vector2(point.X - anchor.X, anchor.Y - point.Y);

    public static void MirrorVertical(this Vector2[] points, Vector2 anchor)
    {
        foreach (ref var point in points.AsSpan()) point.MirrorVertical(anchor);
    }

    public static void Scale(this ref Vector2 point, float scale) => point *= scale;

    public static void Scale(this Vector2[] points, float scale)
    {
        foreach (ref var point in points.AsSpan()) point.Scale(scale);
    }
}
