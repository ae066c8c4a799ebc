namespace Corvane.Core;

/// <summary>A box of whole numbers, given by its least corner and its size.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size);

/// <summary>Measures cells in space.</summary>
public static class Vector3IntExtensions
{
    public static Vector2Int XZ(this Vector3Int v) => new(v.X, v.Z);
    public static Vector3Int SetX(this Vector3Int v, int value) => v with { X = value };
    public static Vector3Int SetY(this Vector3Int v, int value) => v with { Y = value };
    public static Vector3Int SetZ(this Vector3Int v, int value) => v with { Z = value };
    public static Vector3Int Abs(this Vector3Int v) => Vector3Int.Max(v, -v);
    public static float Max(this Vector3Int v) => ((Vector3)v).Max();

    /// <summary>The box from the least to the greatest of the points: one point gives a size of 0.</summary>
    public static BoundsInt GetBounds(this IEnumerable<Vector3Int> points)
    {
        var (min, max) = (Vector3Int.One * int.MaxValue, Vector3Int.One * int.MinValue);
        foreach (var point in points) (min, max) = (Vector3Int.Min(min, point), Vector3Int.Max(max, point));
        return new BoundsInt(min, max - min);
    }

    public static Vector3 GetCenter(this IEnumerable<Vector3Int> points) => points.Select(point => (Vector3)point).GetCenter();
    public static float GetTotalLength(this IEnumerable<Vector3Int> points) => points.Select(point => (Vector3)point).GetTotalLength();
}
