/*
 * Builds the meshes of two island upgrades for the level and theme given to the constructor.
 * Lighthouse and Railway return pieces for the island, and only a building site at level 0.
 * RailwayInShort makes one mesh from the same Track and Halt. Railway leaves the train out of its
 * pieces.
 */
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>The lighthouse off the harbour, and the railway that runs past the market from one tunnel to the other.</summary>
public sealed class IslandUpgradeModels(IslandTheme theme, int level)
{
    private const float TunnelMouth = IslandPlan.TunnelDistance - 2.75f;

    /// <summary>An engine and a wagon, heading east. It is short enough to hide in a tunnel.</summary>
    public static Mesh Train()
    {
        var wheels = Drum(0.2f, 0.84f, 6).Up(-0.42f).Turned(pitch: -90).Up(0.32f).In(Iron);
        var engine = Mesh.Merge(
            Drum(0.33f, 1).Turned(roll: -90).At(-0.2f, 0.72f, 0).In(Red),
            Block(0.62f, 0.9f, 0.76f).At(-0.45f, 0.35f, 0).In(Red),
            (Block(0.8f, 0.1f, 0.9f).At(-0.45f, 1.25f, 0) + Drum(0.1f, 0.42f, 6, top: 0.18f).At(0.55f, 0.98f, 0)).In(Iron),
            (Ball(0.14f).At(0.15f, 1.06f, 0) + Panel(0.36f, 0.3f).At(-0.45f, 0.85f, -0.4f)).In(Gold),
            wheels.Row(3, x: 0.52f));
        var wagon = Mesh.Merge(
            Block(1.4f, 0.75f, 0.74f).Up(0.38f).In(Blue), Block(1.5f, 0.1f, 0.86f).Up(1.13f).In(White),
            Panel(0.28f, 0.3f).Row(3, x: 0.42f).At(0, 0.72f, -0.39f).In(0xFFE9A0), wheels.Row(2, x: 0.8f));
        // The offsets centre the train on the origin: the wagon's roof begins at -1.6 and the
        // boiler ends at 1.6.
        return engine.At(0.8f, 0) + wagon.At(-0.85f, 0);
    }

    public Piece[] Lighthouse()
    {
        if (level == 0) return [new(Drum(1, 0.25f).In(Stone) + Crate().At(0.2f, 0.25f, 0.1f))];

        // The count is odd, so the tower begins and ends in white. Level 1 has 3 bands, 2.4 high
        // and 0.79 in radius at the top; level 2 has 5, 4 high and 0.65.
        var bands = 1 + 2 * level;
        var (height, top) = (bands * 0.8f, 1 - 0.07f * bands);
        var lantern = level < 2
            ? Spire(top + 0.1f, 0.8f).In(Red)
            : Drum(0.48f, 0.75f).In(0xFFE36E) + Post(0.75f, 0.05f).At(0, 0.5f).Around(4).In(Iron) + Spire(0.72f, 0.7f).Up(0.75f).In(Red);
        var tower = Mesh.Merge(
            Many(bands, band => Drum(1 - 0.07f * band, 0.8f, top: 0.93f - 0.07f * band).Up(0.8f * band).In(band % 2 == 0 ? White : Red)),
            Arch(0.45f, 0.68f).At(0, -0.95f).In(theme.Timber),
            Drum(top + 0.28f, 0.14f).Up(height).In(Iron),
            lantern.Up(height + 0.14f));
        return level < 2 ? [new(tower)] : [new(tower), new(Flag(1.8f, Blue), 1.2f, -0.5f)];
    }

    /// <param name="side">1 where the market lies in the west, and -1 where it lies in the east.</param>
    public Piece[] Railway(float side)
    {
        if (level == 0) return [new((Post(0.45f, 0.09f).In(Wood) + Post(0.14f, 0.12f).Up(0.4f).In(Red)).Row(6, x: 2.7f))];

        var vault = Figure.Of((-0.9f, 0), (0.9f, 0), (0.9f, 1.3f), (0.45f, 1.85f), (-0.45f, 1.85f), (-0.9f, 1.3f));
        var portal = (CutOut(vault, 1.2f).In(0xC9705A) + CutOut(vault, 0.25f).Scaled(1.14f).At(0, -0.5f).In(White)).Faceted() +
            Arch(1.3f, 1.6f).At(0, -0.66f).In(Iron);
        // The portal is pushed out while its mouth faces the origin, and the turn swings it onto
        // the X axis, still facing inwards. The 0.5 offsets the white frame's -0.5, so the frame
        // stands where the track ends. The mirror adds the other tunnel.
        var tunnels = portal.At(0, TunnelMouth + 0.5f).Turned(yaw: 90).MirroredX();
        return [new(Track(2 * TunnelMouth) + tunnels), new(Halt(), -4.4f * side, 1.35f)];
    }

    /// <summary>The whole line is too long for a card, which shows the halt alone.</summary>
    public Mesh RailwayInShort() => Track(4.6f) + Halt().At(0, 1.35f) + Train().If(level >= 2);

    /// <summary>
    /// All parts stand on the ground, and their heights of 0.06, 0.1 and 0.16 let each show above
    /// the last. The count of sleepers is rounded down to stay on the bed: 4.6 / 0.55 gives 8.
    /// </summary>
    private static Mesh Track(float length) => Mesh.Merge(
        Block(length, 0.06f, 1.3f).In(0xC4BDB2),
        Block(0.2f, 0.1f, 1.05f).Row((int)(length / 0.55f), x: 0.55f).In(DarkWood),
        Block(length, 0.16f, 0.08f).At(0, 0.34f).MirroredZ().In(Iron));

    private Mesh Halt() => Mesh.Merge(
        Block(3.4f, 0.3f, 1.2f).In(Stone),
        Post(1.4f).At(0.9f, 0.2f).MirroredX().In(White),
        new Architecture(theme).Gable(0.8f, 2, theme.Wall).Turned(yaw: 90).At(0, 1.4f, 0.2f).In(Red),
        Bench().At(0, 0.3f, 0.1f),
        Lamp().At(1.5f, 0.3f, -0.2f).MirroredX().If(level >= 2));
}
