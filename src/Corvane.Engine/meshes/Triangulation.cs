namespace Corvane.Engine;

/// <summary>Cuts an anticlockwise polygon, concave or with holes, into anticlockwise triangles by clipping its ears.</summary>
internal static class Triangulation
{
    /// <summary>Makes one loop of an edge and its clockwise holes, by cutting a slit to each hole.</summary>
    public static List<Vector2> JoinHoles(IEnumerable<Vector2> edge, IEnumerable<IEnumerable<Vector2>> holes)
    {
        var loop = WithoutRepeats(edge);

        // From the east, so that no slit has to cross a hole that is still to be joined.
        foreach (var hole in holes.Select(WithoutRepeats).OrderByDescending(hole => hole.Max(point => point.X)))
        {
            var start = hole.IndexOf(hole.MaxBy(point => point.X));
            var from = hole[start];
            var end = Enumerable.Range(0, loop.Count)
                .OrderBy(corner => Vector2.DistanceSquared(from, loop[corner]))
                .FirstOrDefault(corner =>
                    loop[corner].X >= from.X && OpensTowards(loop, corner, from) && !Crosses(loop, from, loop[corner]));
            loop.InsertRange(end, [loop[end], .. hole[start..], .. hole[..(start + 1)]]);
        }

        return loop;
    }

    public static IEnumerable<(int A, int B, int C)> Of(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        (int A, int B, int C) CornerAt(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
        float CutAt(int at) => Vector2.DistanceSquared(points[CornerAt(at).A], points[CornerAt(at).C]);

        while (left.Count >= 3)
        {
            // The shortest cut first, which leaves few long edges: the pixels along each edge are shaded twice.
            // A loop that crosses itself may have no ear; clipping some corner still brings the work to an end.
            var ear = Enumerable.Range(0, left.Count).OrderBy(CutAt).FirstOrDefault(at => IsEar(points, left, CornerAt(at)));
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }
    }

    /// <summary>Twice the triangle's area: positive when it runs anticlockwise.</summary>
    public static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);

    public static List<Vector2> WithoutRepeats(IEnumerable<Vector2> loop)
    {
        var points = loop.ToList();
        return [.. points.Where((point, at) => Vector2.Distance(point, points[(at + 1) % points.Count]) > 1e-5f)];
    }

    private static bool IsEar(List<Vector2> points, List<int> left, (int A, int B, int C) corner)
    {
        const float tolerance = -1e-7f;
        var (a, b, c) = (points[corner.A], points[corner.B], points[corner.C]);
        return Turn(a, b, c) > 0 && !left.Select(index => points[index]).Any(point =>
            point != a && point != b && point != c &&
            Turn(a, b, point) >= tolerance && Turn(b, c, point) >= tolerance && Turn(c, a, point) >= tolerance);
    }

    private static bool OpensTowards(List<Vector2> loop, int corner, Vector2 point)
    {
        var (before, at, after) = (loop[(corner + loop.Count - 1) % loop.Count], loop[corner], loop[(corner + 1) % loop.Count]);
        var (insideBefore, insideAfter) = (Turn(before, at, point) > 0, Turn(at, after, point) > 0);
        return Turn(before, at, after) > 0 ? insideBefore && insideAfter : insideBefore || insideAfter;
    }

    private static bool Crosses(List<Vector2> loop, Vector2 from, Vector2 to) => loop.Where((a, at) =>
    {
        var b = loop[(at + 1) % loop.Count];
        return Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0;
    }).Any();
}
