namespace Corvane.Engine;

/// <summary>
/// The kit from which models are composed. Shapes are white and centred on the origin, with y as their axis. A bevel is the radius
/// of a rounded edge; steps and sides say how many faces make up a curve, and are what a shape costs to draw.
/// </summary>
public static class Shapes
{
    public static Mesh Box(float width, float height, float depth) => Extrusion(Figure.Rectangle(width, depth), height);

    public static Mesh RoundedBox(float width, float height, float depth, float bevel, int steps = 3)
    {
        bevel = MathF.Min(bevel, MathF.Min(height, MathF.Min(width, depth)) / 2);
        if (bevel <= 0) return Box(width, height, depth);

        var inner = new Vector2(width / 2 - bevel, depth / 2 - bevel);
        Vector2[] corners = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        var edge = corners.SelectMany((corner, at) => Contour.Arc(corner * inner, bevel, 90 * at, 90 * at + 90, steps));
        return Sweep([.. edge], [], [.. Contour.BevelledSide(height, bevel, steps)]);
    }

    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = 20, int steps = 2) => Revolve(
        [
            new ContourPoint(new Vector2(0, -height / 2), -Vector2.UnitY),
            new ContourPoint(new Vector2(radius - MathF.Min(bevel, height / 2), -height / 2), -Vector2.UnitY),
            .. Contour.BevelledSide(height, bevel, steps)
                .Select(point => point with { Position = point.Position + new Vector2(radius, 0) }),
            new ContourPoint(new Vector2(radius - MathF.Min(bevel, height / 2), height / 2), Vector2.UnitY),
            new ContourPoint(new Vector2(0, height / 2), Vector2.UnitY),
        ],
        sides);

    /// <summary>
    /// A cone, cut off where it has narrowed to <paramref name="topRadius"/>. With four sides it is a pyramid, square to the axes.
    /// </summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, int sides = 20) =>
        Lathe(sides, (0, -height / 2), (radius, -height / 2), (topRadius, height / 2), (0, height / 2));

    public static Mesh Sphere(float radius, int sides = 16) =>
        Revolve([.. Contour.Arc(default, radius, -90, 90, Math.Max(2, sides / 2))], sides);

    /// <summary>The upper half of a sphere, open below, with its rim at the height of the origin.</summary>
    public static Mesh Dome(float radius, int sides = 16) =>
        Revolve([.. Contour.Arc(default, radius, 0, 90, Math.Max(1, sides / 4))], sides);

    /// <summary>A ring that lies flat. <paramref name="radius"/> is that of the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 24, int tubeSides = 8) =>
        Revolve([.. Contour.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, tubeSides)], sides);

    /// <summary>A profile spun about y. It runs up the outside, and starts and ends at radius 0 where the shape is closed.</summary>
    public static Mesh Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        var points = profile.Where((point, at) => at == 0 || point != profile[at - 1]).Select(point => new Vector2(point.Radius, point.Y));
        return Revolve([.. Contour.Through([.. points], isClosed: false)], sides);
    }

    /// <summary>
    /// A slab in the form of the figure, with an opening through it for each hole. Keep the bevel under the radius of its corners.
    /// </summary>
    public static Mesh Extrusion(Figure figure, float height, float bevel = 0, int steps = 2, params Figure[] holes) => Sweep(
        [.. Contour.Through(figure.Points, isClosed: true)],
        [.. holes.Select(hole => Contour.Through([.. hole.Points.Reverse()], isClosed: true).ToArray())],
        [.. Contour.BevelledSide(height, bevel, steps)]);

    /// <summary>A gabled roof, with its ridge from south to north.</summary>
    public static Mesh Wedge(float width, float height, float depth) =>
        Extrusion(Figure.Of((-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2)), depth).Turned(pitch: -90);

    /// <summary>A figure without thickness that looks up.</summary>
    public static Mesh Flat(Figure figure, params Figure[] holes) =>
        new MeshBuilder().AddLevelFace(figure.Points, holes.Select(hole => hole.Points.Reverse()), 0, Vector3.Up).Build();

    /// <summary>A level sheet that looks up, of so many cells each way, with a texture stretched over it once.</summary>
    public static Mesh Ground(float width, float depth, int columns = 1, int rows = 1) => new MeshBuilder()
        .AddSheet(columns + 1, rows + 1, (column, row) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            return new Vertex(new Vector3((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * depth), Vector3.Up, uv);
        })
        .Build();

    /// <summary>An upright sheet, seen by a camera that looks north.</summary>
    public static Mesh Quad(float width, float height) => Ground(width, height).Turned(pitch: -90);

    /// <summary>
    /// A round patch that looks up and fades out towards its rim: a glow, or a soft shadow, for a material that is not opaque.
    /// </summary>
    public static Mesh SoftDisc(float radius, int sides = 16) =>
        Lathe(sides, (radius, 0), (radius * 0.75f, 0), (radius * 0.3f, 0), (0, 0))
            .Painted(vertex => Color.White.WithAlpha(float.CosPi(vertex.Position.Length() / radius) / 2 + 0.5f));

    private static Mesh Revolve(ContourPoint[] profile, int sides) => new MeshBuilder()
        .AddSheet(sides + 1, profile.Length, (side, row) =>
        {
            var around = Contour.Direction(360 * (side % sides + 0.5f) / sides - 90);
            Vector3 Spun(Vector2 point) => new(around.X * point.X, point.Y, around.Y * point.X);
            var uv = new Vector2((float)side / sides, row / (profile.Length - 1f));
            return new Vertex(Spun(profile[row].Position), Spun(profile[row].Normal), uv);
        })
        .Build();

    private static Mesh Sweep(ContourPoint[] edge, ContourPoint[][] holes, ContourPoint[] side)
    {
        var builder = new MeshBuilder();
        foreach (var loop in holes.Prepend(edge))
        {
            builder.AddSheet(loop.Length + 1, side.Length, (column, row) =>
            {
                var (along, up) = (loop[column % loop.Length], side[row]);
                var (point, normal) = (along.PushedOut(up.Position.X), along.Normal * up.Normal.X);
                var position = new Vector3(point.X, up.Position.Y, point.Y);
                return new Vertex(position, new Vector3(normal.X, up.Normal.Y, normal.Y), point + new Vector2(0.5f));
            });
        }

        IEnumerable<Vector2> Rim(ContourPoint[] loop) => loop.Select(point => point.PushedOut(side[0].Position.X));
        return builder
            .AddLevelFace(Rim(edge), holes.Select(Rim), side[0].Position.Y, Vector3.Down)
            .AddLevelFace(Rim(edge), holes.Select(Rim), side[^1].Position.Y, Vector3.Up)
            .Build();
    }
}
