/*
 * Evaluates curves by repeated straight blends: a quadratic point blends two blends, and a cubic
 * point blends two quadratic ones. The 3D methods do the arithmetic, while the 2D and
 * single-number overloads lift their input into 3D, call those, and drop the extra components.
 */
namespace Corvane.Levels;

/// <summary>Points and first derivatives of quadratic and cubic curves. All but the quadratic tangents keep t within 0 to 1.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        // With 0, 1 and 0 on one axis and t at 0.5, both inner blends give 0.5, and so does the
        // outer one.
        t = Maths.Clamp01(t);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }

    public static Vector3 GetPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        Vector3.Lerp(GetPoint(p0, p1, p2, t), GetPoint(p1, p2, p3, t), Maths.Clamp01(t));

    /// <summary>
    /// The numbers 0, 1 and 0 give 2 at the start, 0 halfway and -2 at the end.
    /// </summary>
    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, float t) => 2 * Vector3.Lerp(p1 - p0, p2 - p1, t);
    public static Vector3 GetTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) => 3 * GetPoint(p1 - p0, p2 - p1, p3 - p2, t);

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, float t) => GetPoint(Lift(p0), Lift(p1), Lift(p2), t).XY;

    public static Vector2 GetPoint(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetPoint(Lift(p0), Lift(p1), Lift(p2), Lift(p3), t).XY;

    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, float t) => GetTangent(Lift(p0), Lift(p1), Lift(p2), t).XY;

    public static Vector2 GetTangent(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t) =>
        GetTangent(Lift(p0), Lift(p1), Lift(p2), Lift(p3), t).XY;

    public static float GetPoint(float p0, float p1, float p2, float t) => GetPoint(Lift(p0), Lift(p1), Lift(p2), t).X;
    public static float GetPoint(float p0, float p1, float p2, float p3, float t) => GetPoint(Lift(p0), Lift(p1), Lift(p2), Lift(p3), t).X;
    public static float GetTangent(float p0, float p1, float p2, float t) => GetTangent(Lift(p0), Lift(p1), Lift(p2), t).X;

    public static float GetTangent(float p0, float p1, float p2, float p3, float t) =>
        GetTangent(Lift(p0), Lift(p1), Lift(p2), Lift(p3), t).X;

    /// <summary>
    /// Blending works on each component alone, so the zeros stay zero and dropping them loses
    /// nothing.
    /// </summary>
    private static Vector3 Lift(Vector2 point) => new(point, 0);
    private static Vector3 Lift(float value) => new(value, 0, 0);
}
