/*
 * Composes plants and rocks from the parts of Kit, each standing on the origin for the caller to
 * place. TreesOf and UndergrowthOf gather them into an array for a climate, where an entry listed
 * twice takes two places. Rock and Crag begin below the origin, so their feet are sunk in the
 * ground.
 */
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>The plants and rocks of the kit.</summary>
public static class Nature
{
    private const uint Needles = 0x2F8F72;

    public static Mesh Oak(uint leaves = Leaf) =>
        Drum(0.18f, 0.9f, 5, top: 0.12f).In(DarkWood) +
            (Ball(0.8f).Rough(0.08f).Up(1.45f) + Ball(0.5f, 5).At(0.55f, 1.05f, -0.2f)).In(leaves);

    public static Mesh Palm()
    {
        // The bend lifts the frond and lets its tip hang: its height is 0 at the stalk, about 0.24
        // at Z 0.53 and -0.33 at the tip, Z 1.35.
        var frond = Shapes.Flat(Figure.Of((0, 0), (0.28f, 0.6f), (0, 1.35f), (-0.28f, 0.6f)))
            .Warped(p => p.WithY(p.Z * (0.9f - 0.85f * p.Z))).Faceted();
        // The trunk leans by 0.08 * Y * Y, which is 0.39 at its top of 2.2. The crown is placed at
        // that point, so it must move with any change to the lean or height.
        return Shapes.Lathe(5, (0.17f, 0), (0.12f, 1.1f), (0.1f, 2.2f)).Warped(p =>
            p + Vector3.Right * p.Y * p.Y * 0.08f).Faceted().In(0xB27C4C) +
            frond.Around(7).At(0.39f, 2.2f, 0).Mottled(0x35A85C, 0x62C658);
    }

    public static Mesh Fir(bool isSnowy = true) => Post(0.5f, 0.16f).In(DarkWood) + Many(3, tier =>
    {
        var radius = 0.85f - 0.2f * tier;
        // Where the snow starts it is wider than the green cone, 0.62 of the radius against 0.56,
        // so it lies outside it. If applies to the snow alone.
        return (Spire(radius, 1.05f, 6).In(Needles) + Spire(radius * 0.62f, 0.62f, 6).Up(0.46f).In(Snow).If(isSnowy))
            .Up(0.35f + 0.6f * tier);
    });

    public static Mesh Cactus() =>
        (Drum(0.19f, 1.2f, 5, top: 0.15f) + Block(0.8f, 0.18f, 0.18f).Up(0.45f) + Post(0.45f, 0.13f).At(0.36f, 0.5f, 0).MirroredX())
            .In(0x57B06A) +
        Spire(0.12f, 0.14f, 4).Up(1.2f).In(Pink);

    public static Mesh Bush(uint color = Leaf) => Shapes.Dome(0.45f, 8).Rough(0.05f).In(color);

    public static Mesh Flower(uint color) => Spire(0.14f, 0.26f, 3).In(Leaf) + Ball(0.14f, 4).Up(0.3f).In(color);

    public static Mesh Rock(uint color) =>
        Shapes.Lathe(5, (0.55f, -0.3f), (0.6f, 0.15f), (0.32f, 0.52f), (0, 0.58f)).Rough(0.08f).In(color);

    /// <summary>A crag with a cap of whatever covers the island.</summary>
    public static Mesh Crag(IslandTheme theme, float radius, float height)
    {
        var summit = theme.Climate == Climate.Snow ? (Radius: 0f, Y: 1.55f) : (Radius: 0.34f, Y: 1.02f);
        var foot = Shapes.Lathe(7, (1.12f, -0.5f), (0.95f, 0.3f), (0.66f, 0.8f)).Rough(0.06f).In(theme.Rock);
        // The cap starts on the foot's last ring. Rough moves a point by its position alone, so
        // the same amount on both, before scaling, keeps the seam closed.
        var cap = Shapes.Lathe(7, (0.66f, 0.8f), summit, (0, summit.Y + 0.03f)).Rough(0.06f).In(theme.Patches);
        return (foot + cap).Scaled(radius, height, radius);
    }

    /// <summary>The trees of a climate; a wood picks among them.</summary>
    public static Mesh[] TreesOf(Climate climate) => climate switch
    {
        Climate.Meadow => [Oak(), Oak(0x6CC24A), Oak(0x3AA35C), Oak(), Fir(isSnowy: false), Oak(0xFFB3CF)],
        Climate.Desert => [Palm(), Palm(), Cactus()],
        _ => [Fir()],
    };

    /// <summary>What lies about between the trees.</summary>
    public static Mesh[] UndergrowthOf(IslandTheme theme) => theme.Climate switch
    {
        Climate.Meadow =>
            [Bush(), Flower(White).AtEach((0, 0), (0.35f, 0.2f)), Flower(Gold).AtEach((0, 0), (0.3f, -0.2f)),
                Rock(theme.Rock).Scaled(0.6f)],
        Climate.Desert => [Bush(0x9DB85A).Scaled(0.8f), Cactus().Scaled(0.55f), Rock(theme.Rock).Scaled(0.7f)],
        _ => [Bush(Snow), Fir().Scaled(0.4f), Rock(theme.Rock).Scaled(0.7f)],
    };
}
