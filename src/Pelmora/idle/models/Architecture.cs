using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>Walls, windows and roofs as one island builds them: tiled in the meadows, flat in the desert, steep under snow.</summary>
public sealed class Architecture(IslandTheme theme)
{
    public const float Storey = 1.15f;

    /// <summary>How far a pane or a door stands out from its wall.</summary>
    private const float Proud = 0.03f;

    private bool IsDesert => theme.Climate == Climate.Desert;
    private bool IsSnowy => theme.Climate == Climate.Snow;

    /// <summary>Walls with windows, a door and a roof. The gable is at the front if the house is deeper than it is wide.</summary>
    public Mesh House(float width, float depth, int storeys = 1, float door = 0.5f) =>
        Walls(width, depth, storeys, door) + Roof(width, depth).Up(storeys * Storey);

    /// <param name="door">The width of the door in the middle of the front, or 0 for none.</param>
    public Mesh Walls(float width, float depth, int storeys, float door) => Mesh.Merge(
        Block(width, storeys * Storey, depth).In(theme.Wall),
        Block(width + 0.08f, 0.16f, depth + 0.08f).In(theme.Rock),
        Many(storeys - 1, floor => Block(width + 0.08f, 0.09f, depth + 0.08f).Up((floor + 1) * Storey - 0.05f)).In(theme.Timber),
        Many(storeys, floor => (Windows(width, floor == 0 ? door : 0).At(0, -depth / 2) +
            Windows(depth, 0).At(0, -width / 2).Turned(yaw: 90).MirroredX())
            .Up(floor * Storey + 0.42f)),
        Door(MathF.Max(door, 0.1f)).At(0, -depth / 2 - 0.04f).If(door > 0));

    public Mesh Roof(float width, float depth)
    {
        if (!IsDesert) return depth >= width ? Gable(width, depth, theme.Wall) : Gable(depth, width, theme.Wall).Turned(yaw: 90);

        var span = MathF.Min(width, depth);
        var parapet = Shapes.Extrusion(Figure.Rectangle(width + 0.24f, depth + 0.24f), 0.26f,
            holes: Figure.Rectangle(width - 0.2f, depth - 0.2f));
        return parapet.Up(0.1f) + Block(width - 0.1f, 0.06f, depth - 0.1f).In(0xF3DDB8) +
            Cupola(span * 0.34f).At((span - width) * 0.3f, 0.06f, 0);
    }

    /// <summary>Two slopes that meet in a ridge from south to north.</summary>
    public Mesh Gable(float span, float length, uint wall)
    {
        var (half, pitch) = (span / 2 + 0.22f, IsSnowy ? 0.95f : 0.72f);
        var rise = span / 2 * pitch;

        Mesh Slopes(float reach, float thickness, float overhang) => CutOut(
            Figure.Of(
                (0, rise), (reach, rise - reach * pitch), (reach, rise - reach * pitch + thickness),
                (0, rise + thickness), (-reach, rise - reach * pitch + thickness), (-reach, rise - reach * pitch)),
            length + overhang).Faceted();

        return Mesh.Merge(
            Shapes.Wedge(span, rise, length).Up(rise / 2).Faceted().In(wall),
            Slopes(half, 0.16f, 0.4f),
            IsSnowy ? Slopes(half * 0.45f, 0.14f, 0.46f).Up(0.14f).In(Snow) : Slopes(half * 0.5f, 0.07f, 0.46f).Up(0.15f).Shaded(),
            Dial(0.18f).At(0, rise * 0.36f, -length / 2 - Proud).In(theme.Glass).If(span > 1.5f));
    }

    /// <summary>A square tower under a dome or a spire.</summary>
    public Mesh Tower(float side, int storeys, float door = 0) => Walls(side, side, storeys, door) + Mesh.Merge(
        Block(side + 0.24f, 0.12f, side + 0.24f).In(White),
        (IsDesert ? Cupola(side * 0.55f) : Spire(side * 0.85f, side * 1.15f, 4) + Ball(0.11f, 4).Up(side * 1.17f).In(Gold)).Up(0.12f))
            .Up(storeys * Storey);

    public Mesh Chimney(float height) =>
        Block(0.38f, height, 0.38f).In(0xC9705A) + Block(0.5f, 0.14f, 0.5f).Up(height).In(IsSnowy ? Snow : Iron);

    public Mesh Door(float width) =>
        Arch(width + 0.14f, 0.92f).At(0, -Proud).In(White) + Arch(width, 0.85f).At(0, -2 * Proud).In(theme.Timber);

    public Mesh Tree() => Nature.TreesOf(theme.Climate)[0];

    /// <summary>An upright disc.</summary>
    public static Mesh Dial(float radius) => Disc(radius, 10).Turned(pitch: -90);

    private static Mesh Cupola(float radius) =>
        Shapes.Lathe(8, (0.9f, 0), (1, 0.35f), (0.78f, 0.8f), (0.3f, 1.1f), (0, 1.35f)).Scaled(radius).Faceted() +
            Ball(0.09f, 4).Up(radius * 1.38f).In(Gold);

    private Mesh Windows(float wall, float door)
    {
        var count = Math.Max(1, (int)(wall / 0.75f));
        var pane = IsDesert
            ? Arch(0.34f, 0.52f).At(0, -Proud).In(theme.Glass)
            : Panel(0.48f, 0.54f).At(0, -0.04f, -Proud).In(White) + Panel(0.36f, 0.42f).At(0, 0.02f, -2 * Proud).In(theme.Glass);
        return Many(count, index =>
        {
            var x = (index - (count - 1) / 2f) * wall / (count + 0.15f);
            return pane.At(x, 0).If(door == 0 || MathF.Abs(x) > door / 2 + 0.3f);
        });
    }
}
