namespace Corvane.Core;

/// <summary>Turns and measures points of a plane.</summary>
public static class Vector2Extensions
{
    /// <summary>Lays the vector on the horizontal plane at height <paramref name="y"/>.</summary>
    public static Vector3 XZ(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static Vector3 ZY(this Vector2 v, float x = 0) => new(x, v.Y, v.X);
    public static Vector2 SetX(this Vector2 v, float value) => v.WithX(value);
    public static Vector2 SetY(this Vector2 v, float value) => v.WithY(value);
    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);
    public static Vector2 RotateCCW(this Vector2 v) => new(-v.Y, v.X);
    public static Vector2 RotateCW(this Vector2 v) => new(v.Y, -v.X);

    public static Vector2 Rotate(this Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return v * cos + v.RotateCCW() * sin;
    }

    /// <summary>The turn that a drag by <paramref name="v"/> degrees gives to a thing held in front of the eye.</summary>
    public static Quaternion ToRotation(this Vector2 v) => Quaternion.Around(Vector3.Right, v.Y) * Quaternion.Around(Vector3.Down, v.X);

    public static Rect GetBounds(this IEnumerable<Vector2> points) => points.Select(point => point.XZ()).GetBounds().ToRectXZ();
    public static Vector2 GetCenter(this IEnumerable<Vector2> points) => points.Select(point => point.XZ()).GetCenter().XZ();
}
