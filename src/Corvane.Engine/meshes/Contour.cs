namespace Corvane.Engine;

/// <summary>
/// A point of a flat line, with the normal that shades it and the way it moves when the line is pushed outwards by one unit.
/// </summary>
internal readonly record struct ContourPoint(Vector2 Position, Vector2 Normal, Vector2 Outwards)
{
    public ContourPoint(Vector2 position, Vector2 normal) : this(position, normal, normal) { }

    public Vector2 PushedOut(float distance) => Position + Outwards * distance;
}

/// <summary>The flat lines along which shapes are swept. The outside of a line is on its right.</summary>
internal static class Contour
{
    /// <summary>A bend of more than about 40° is a crease; a gentler one is shaded as a curve.</summary>
    private const float CosineOfCrease = 0.76f;

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static IEnumerable<ContourPoint> Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => Direction(float.Lerp(fromDegrees, toDegrees, (float)step / steps)))
            .Select(normal => new ContourPoint(centre + normal * radius, normal));

    /// <summary>The side of a slab from bottom to top, with rounded edges: x is 0 at its widest.</summary>
    public static IEnumerable<ContourPoint> BevelledSide(float height, float bevel, int steps)
    {
        bevel = MathF.Min(bevel, height / 2);
        var (low, high) = (new Vector2(-bevel, bevel - height / 2), new Vector2(-bevel, height / 2 - bevel));
        return bevel > 0
            ? [.. Arc(low, bevel, -90, 0, steps), .. Arc(high, bevel, 0, 90, steps)]
            : [new ContourPoint(low, Vector2.UnitX), new ContourPoint(high, Vector2.UnitX)];
    }

    /// <summary>The line through the points; a crease gives two contour points, one for each of its sides.</summary>
    public static IEnumerable<ContourPoint> Through(IReadOnlyList<Vector2> points, bool isClosed)
    {
        for (var at = 0; at < points.Count; at++)
        {
            var arriving = points[at] - points[(at + points.Count - 1) % points.Count];
            var leaving = points[(at + 1) % points.Count] - points[at];
            if (!isClosed && at == 0) arriving = leaving;
            if (!isClosed && at == points.Count - 1) leaving = arriving;

            var (before, after) = (RightOf(arriving), RightOf(leaving));
            var bend = Vector2.Dot(before, after);
            var mitre = (before + after) / MathF.Max(1 + bend, 0.1f);
            if (bend < CosineOfCrease)
            {
                yield return new ContourPoint(points[at], before, mitre);
                yield return new ContourPoint(points[at], after, mitre);
            }
            else
            {
                // The longer side has the greater say, so that a flat side next to a rounded corner still looks flat.
                var normal = Vector2.Normalize(before * arriving.LengthSquared() + after * leaving.LengthSquared());
                yield return new ContourPoint(points[at], normal, mitre);
            }
        }
    }

    private static Vector2 RightOf(Vector2 direction) => Vector2.Normalize(new Vector2(direction.Y, -direction.X));
}
