namespace Corvane.Idle;

/// <summary>
/// The small parts from which the idle world is composed. Each stands on the origin and faces south.
/// What is left white takes the colour of its area.
/// </summary>
public static class Kit
{
    public const uint White = 0xFFFFFF;
    public const uint Snow = 0xF8FBFF;
    public const uint Wood = 0xC89560;
    public const uint DarkWood = 0x84573A;
    public const uint Stone = 0xD5D2CC;
    public const uint Iron = 0x4A5068;
    public const uint Gold = 0xFFC93C;
    public const uint Red = 0xEF5350;
    public const uint Orange = 0xFF9F43;
    public const uint Pink = 0xFF8FC0;
    public const uint Blue = 0x4A9BE8;
    public const uint Leaf = 0x4DB458;
    public const uint Water = 0x5FD2F0;
    public const uint Soil = 0x9A6A45;

    private static readonly uint[] PartyColors = [Red, Gold, Blue, Pink, Orange];

    public static Mesh Nothing { get; } = Mesh.Merge();

    extension(Mesh mesh)
    {
        /// <summary>In a paint of its own, whatever the colour of the area.</summary>
        public Mesh In(uint rgb) => mesh.Painted(rgb).Untinted();

        /// <summary>In a darker shade of the colour of the area.</summary>
        public Mesh Shaded() => mesh.Painted(0xD2D2D2);

        /// <summary>Each facet in its own blend of two paints.</summary>
        public Mesh Mottled(uint one, uint other) => mesh
            .Painted(vertex => Color.Lerp(Color.Hex(one), Color.Hex(other), Chance(vertex.Normal)))
            .Untinted();

        /// <summary>Part of a model from one level on.</summary>
        public Mesh If(bool isThere) => isThere ? mesh : Nothing;

        /// <summary>Without the backs and undersides that neither the camera, the sun nor a card's picture can see.</summary>
        public Mesh Finished() => mesh.TrimmedFor(IdleScene.Tilt.Rotate(Vector3.Forward), degrees: 30);

        public Mesh At(float x, float z) => mesh.At(x, 0, z);
        public Mesh Up(float y) => mesh.At(0, y, 0);

        /// <summary>A copy at each of the places.</summary>
        public Mesh AtEach(params (float X, float Z)[] places) => Mesh.Merge(places.Select(place => mesh.At(place.X, place.Z)));

        /// <summary>Pushed out of true by up to that much, and faceted.</summary>
        public Mesh Rough(float amount) => mesh
            .Warped(p => p + amount * new Vector3(MathF.Sin(p.Y * 5 + p.Z * 7), MathF.Sin(p.X * 6 + p.Z * 4), MathF.Sin(p.X * 7 + p.Y * 3)))
            .Faceted();
    }

    public static uint Party(int index) => PartyColors[index % PartyColors.Length];

    public static Mesh Many(int count, Func<int, Mesh> part) => Mesh.Merge(Enumerable.Range(0, count).Select(part));

    /// <summary>Parts spread evenly on a circle.</summary>
    public static Mesh Ring(int count, float radius, Func<int, Mesh> part) =>
        Many(count, index => part(index).At(0, radius).Turned(yaw: 360f * index / count));

    public static Mesh Block(float width, float height, float depth) => Shapes.Box(width, height, depth).Up(height / 2);

    /// <summary>A prism or, with a top of its own, a taper. It has no underside.</summary>
    public static Mesh Drum(float radius, float height, int sides = 8, float? top = null) =>
        Shapes.Lathe(sides, (radius, 0), (top ?? radius, height), (0, height)).Faceted();

    public static Mesh Spire(float radius, float height, int sides = 8) => Drum(radius, height, sides, top: 0);

    public static Mesh Post(float height, float radius = 0.07f) => Drum(radius, height, sides: 4);

    public static Mesh Ball(float radius, int sides = 6) => Shapes.Sphere(radius, sides).Faceted();

    /// <summary>An upright sheet: a pane, a door or a board.</summary>
    public static Mesh Panel(float width, float height) => Shapes.Quad(width, height).Up(height / 2);

    /// <summary>A figure stood upright, with its north at the top.</summary>
    public static Mesh CutOut(Figure figure, float thickness = 0.06f) => Shapes.Extrusion(figure, thickness).Turned(pitch: -90);

    public static Mesh Arch(float width, float height)
    {
        var (side, shoulder) = (width / 2, height - width * 0.4f);
        return Shapes.Flat(Figure.Of((-side, 0), (side, 0), (side, shoulder), (side / 2, height), (-side / 2, height), (-side, shoulder)))
            .Turned(pitch: -90);
    }

    public static Mesh Disc(float radius, int sides = 12) => Shapes.Flat(Figure.Circle(radius, sides));

    public static Mesh Crate(float side = 0.5f) =>
        Block(side, side, side).In(Wood) + Block(side + 0.04f, side / 5, side + 0.04f).Up(side * 0.4f).In(DarkWood);

    public static Mesh Barrel() => Shapes.Lathe(7, (0.2f, 0), (0.27f, 0.28f), (0.2f, 0.56f), (0, 0.56f)).Faceted().In(DarkWood);

    public static Mesh Fence(int posts, uint color = White) =>
        (Post(0.5f).Row(posts, x: 0.5f) + Block((posts - 1) * 0.5f, 0.09f, 0.05f).Up(0.28f)).In(color);

    public static Mesh Flag(float height, uint color = Red) =>
        Post(height, 0.05f).In(White) + CutOut(Figure.Of((0, 0), (0.75f, -0.22f), (0, -0.44f)), 0.03f).Up(height).In(color);

    public static Mesh Lamp() => (Post(1.2f, 0.06f) + Spire(0.12f, 0.14f, 4).Up(1.52f)).In(Iron) + Ball(0.2f).Up(1.36f).In(0xFFE9A0);

    public static Mesh Bench() =>
        (Block(0.9f, 0.06f, 0.32f).Up(0.22f) + Block(0.9f, 0.18f, 0.05f).At(0, 0.38f, 0.16f)).In(Wood) +
            Post(0.5f, 0.06f).At(0.36f, 0.2f).MirroredX().In(Iron);

    /// <summary>A striped cloth that slopes down to the south from the origin.</summary>
    public static Mesh Awning(int stripes, float depth = 0.8f) => Many(stripes, stripe =>
    {
        var cloth = (Block(0.32f, 0.05f, depth).At(0, -depth / 2).Turned(pitch: -22) +
            Panel(0.32f, 0.16f).At(0, -0.375f * depth - 0.12f, -0.95f * depth))
            .At((stripe - (stripes - 1) / 2f) * 0.32f, 0);
        return stripe % 2 == 0 ? cloth : cloth.In(White);
    });

    /// <summary>A cone of cloth in white and one other paint.</summary>
    public static Mesh Canopy(float radius, float height, uint color) => Spire(radius, height)
        .Painted(vertex => Color.Hex((int)MathF.Round(4 * float.Atan2Pi(vertex.Normal.X, vertex.Normal.Z)) % 2 == 0 ? color : White))
        .Untinted();

    public static Mesh Parasol(uint color) => Post(1.2f, 0.05f).In(White) + Canopy(0.75f, 0.36f, color).Up(1.05f);

    /// <summary>A string of pennants from west to east, between two poles.</summary>
    public static Mesh Bunting(int pennants, float height) =>
        Post(height, 0.05f).At(pennants * 0.17f, 0).MirroredX().In(White) +
        Many(pennants, index => Shapes.Flat(Figure.Of((-0.17f, 0), (0.17f, 0), (0, -0.34f))).Turned(pitch: -90)
            .At((index - (pennants - 1) / 2f) * 0.34f, height - 0.25f * float.SinPi((index + 0.5f) / pennants), 0).In(Party(index)));

    public static Mesh Buoy() =>
        (Drum(0.55f, 0.4f, top: 0.45f) + Spire(0.24f, 0.5f).Up(0.8f)).In(Red) + Drum(0.36f, 0.4f, top: 0.24f).Up(0.4f).In(White);

    /// <summary>A hull with its bow to the east.</summary>
    public static Mesh Boat(uint color)
    {
        var outline = Figure.Of((-0.9f, -0.34f), (0.4f, -0.42f), (1.15f, 0), (0.4f, 0.42f), (-0.9f, 0.34f));
        return Shapes.Extrusion(outline, 0.5f).Warped(p => p * new Vector3(1 + p.Y * 0.5f, 1, 1 + p.Y)).Faceted().Up(0.1f).In(color) +
            Shapes.Flat(outline).Scaled(0.95f).Up(0.37f).In(Wood);
    }

    /// <summary>Planks that run south from the origin, on piles.</summary>
    public static Mesh Pier(int planks, float width = 1.3f) =>
        (Block(width, 0.1f, 0.44f).Row(planks, z: 0.5f).In(Wood) +
            Post(1.7f, 0.12f).At(width / 2, -1.35f, 0).MirroredX().Row(planks / 3 + 1, z: 1.4f).In(DarkWood)).At(0, -planks * 0.25f);

    /// <summary>A number from 0 to 1 that the corners of a facet agree on, and its neighbours do not.</summary>
    private static float Chance(Vector3 normal) => 0.5f + MathF.Sin(normal.X * 311 + normal.Z * 173) / 2;
}
