namespace Corvane.Core;

/// <summary>Measures points in space.</summary>
public static class Vector3Extensions
{
    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);
    public static Vector3 SetX(this Vector3 v, float value) => v.WithX(value);
    public static Vector3 SetY(this Vector3 v, float value) => v.WithY(value);
    public static Vector3 SetZ(this Vector3 v, float value) => v.WithZ(value);
    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    /// <summary>The largest component, without its sign.</summary>
    public static float Max(this Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The smallest box around the points, of which there must be at least one.</summary>
    public static Bounds GetBounds(this IEnumerable<Vector3> points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Bounds.Between(min, max);
    }

    /// <summary>The mean of the points; the origin when there are none.</summary>
    public static Vector3 GetCenter(this IEnumerable<Vector3> points)
    {
        var (sum, count) = (Vector3.Zero, 0);
        foreach (var point in points) (sum, count) = (sum + point, count + 1);
        return count == 0 ? sum : sum / count;
    }

    /// <summary>The length of the path through the points.</summary>
    public static float GetTotalLength(this IEnumerable<Vector3> points)
    {
        var path = points.ToArray();
        return path.Zip(path.Skip(1), Vector3.Distance).Sum();
    }
}
