namespace Corvane.Engine;

/// <summary>A closed line on the ground, as points of x and z, to be extruded. It may be concave but must not cross itself.</summary>
public sealed class Figure
{
    public Figure(params IEnumerable<Vector2> points)
    {
        var loop = Triangulation.WithoutRepeats(points);
        if (loop.Count < 3) throw new ArgumentException("A figure needs at least three different points.", nameof(points));

        if (loop.Select((point, at) => Vector2.Cross(point, loop[(at + 1) % loop.Count])).Sum() < 0) loop.Reverse();
        Points = loop;
    }

    /// <summary>Anticlockwise as seen from above.</summary>
    public IReadOnlyList<Vector2> Points { get; }

    public static Figure Of(params (float X, float Z)[] points) => new(points.Select(point => new Vector2(point.X, point.Z)));

    public static Figure Rectangle(float width, float depth) =>
        Of((-width / 2, -depth / 2), (width / 2, -depth / 2), (width / 2, depth / 2), (-width / 2, depth / 2));

    /// <summary>A regular polygon with a corner to the north.</summary>
    public static Figure Circle(float radius, int sides = 24) => Radial(sides, _ => radius);

    public static Figure Star(int tips, float outerRadius, float innerRadius) =>
        Radial(2 * tips, corner => corner % 2 == 0 ? outerRadius : innerRadius);

    /// <summary>Corners spread evenly about the origin, clockwise from the north, each at its own distance.</summary>
    public static Figure Radial(int corners, Func<int, float> radiusAt) =>
        new(Enumerable.Range(0, corners).Select(corner => Contour.Direction(90 - 360f * corner / corners) * radiusAt(corner)));

    public Figure At(float x, float z) => new(Points.Select(point => point + new Vector2(x, z)));

    /// <summary>Every corner cut off by a curve that starts <paramref name="reach"/> before it, or half-way along a shorter side.</summary>
    public Figure Rounded(float reach, int steps = 4) => new(Points.SelectMany((corner, at) =>
    {
        Vector2 Towards(Vector2 other) => Vector2.Lerp(corner, other, MathF.Min(0.5f, reach / Vector2.Distance(corner, other)));
        var (start, end) = (Towards(Points[(at + Points.Count - 1) % Points.Count]), Towards(Points[(at + 1) % Points.Count]));

        // With this weight on the corner, the curve is an arc of a circle wherever its two arms are equally long.
        var weight = Vector2.Distance(start, end) / (Vector2.Distance(start, corner) + Vector2.Distance(corner, end));
        return Enumerable.Range(0, steps + 1).Select(step =>
        {
            var t = (float)step / steps;
            var (ofStart, ofCorner, ofEnd) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            return (start * ofStart + corner * ofCorner + end * ofEnd) / (ofStart + ofCorner + ofEnd);
        });
    }));
}
