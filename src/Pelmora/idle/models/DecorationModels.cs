/*
 * Builds the scenery of one area as loose pieces, chosen by climate, area and level. Build is the
 * way in: each theme method returns two arrays, which Build joins when the level asks for both.
 * Meshes are put together around their own origin from the parts of Kit and Nature, and a Piece's
 * X and Z then place them in the area. No mesh is kept between calls. The second array replaces
 * nothing in the first, so its pieces have to fit around those already standing.
 */
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>Each decoration is the pieces of its first level and those that the second adds. The harbour's lies in its bay.</summary>
public static class DecorationModels
{
    public static Piece[] Build(Climate climate, int area, int level)
    {
        if (level == 0) return [new(area == 0 ? Buoy().Scaled(0.7f) : Clearing())];

        // The order of the arms matters, as a discard catches what the arms above it leave: an
        // area outside 0 to 2 takes the fourth decoration of its climate, and a climate other than
        // Meadow and Desert takes one of the last four. Both arrays are built even when only the
        // first is returned.
        var (first, second) = (climate, area) switch
        {
            (Climate.Meadow, 0) => SailingBoats(),
            (Climate.Meadow, 1) => FlowerGarden(),
            (Climate.Meadow, 2) => Fountain(),
            (Climate.Meadow, _) => Orchard(),
            (Climate.Desert, 0) => Parasols(),
            (Climate.Desert, 1) => Oasis(),
            (Climate.Desert, 2) => Bazaar(),
            (Climate.Desert, _) => Obelisks(),
            (_, 0) => IceFloes(),
            (_, 1) => Snowmen(),
            (_, 2) => SkatingRink(),
            _ => LitFirs(),
        };
        // Level 1 gives the first array and 2 or more gives both: one yacht, then three, for
        // SailingBoats.
        return level < 2 ? first : [.. first, .. second];
    }

    private static Mesh Clearing() => Ring(9, 1.3f, _ => Spire(0.24f, 0.22f, 5)).In(Stone) + Flag(1.2f, Pink);

    private static (Piece[], Piece[]) SailingBoats()
    {
        static Mesh Yacht(uint color, float yaw, float size) => Mesh.Merge(
            Boat(color),
            Post(2.5f, 0.05f).In(DarkWood),
            CutOut(Figure.Of((-0.08f, 0.6f), (-0.08f, 2.4f), (-1, 0.6f))).In(White),
            CutOut(Figure.Of((0.08f, 0.6f), (0.95f, 0.6f), (0.08f, 2.1f))).In(color)).Scaled(size).Turned(yaw: yaw);

        return ([new(Yacht(Red, 15, 1.3f), -0.6f, 0.6f)], [new(Yacht(Gold, -20, 1.1f), 2.8f, 0.2f), new(Yacht(Pink, 170, 1.1f), 0.9f, -3)]);
    }

    private static (Piece[], Piece[]) FlowerGarden()
    {
        static Mesh Bed(uint color) => Drum(0.85f, 0.16f).In(Stone) + Disc(0.7f, 8).Up(0.17f).In(Soil) +
            (Ring(5, 0.46f, _ => Nature.Flower(color)) + Nature.Flower(White)).Scaled(1.15f).Up(0.15f);

        var arbour = Post(1.3f).At(0, 0.6f).Around(6).In(White) + Drum(0.8f, 0.12f, 6).In(White) + Canopy(0.95f, 0.7f, Pink).Up(1.3f);
        return (
            [new(Bed(Red), -1, -1), new(Bed(Gold), 1, -0.9f), new(Bench(), -1.1f, 0.7f)],
            [new(arbour, 0.6f, 1), new(Bed(0xB07BF0).Scaled(0.8f), 0, -2.1f), new(Nature.Oak(0xFFB3CF).Scaled(0.8f), -1.5f, 1.5f)]);
    }

    private static (Piece[], Piece[]) Fountain()
    {
        // The water is wider than the opening but narrower than the rim, which hides its edge: at
        // a radius of 1.35, the disc's 1.25 lies between 1.19 and 1.35. It also closes the hole,
        // as the profile has no floor.
        static Mesh Basin(float radius) =>
            Shapes.Lathe(10, (radius * 0.85f, 0), (radius, 0.35f), (radius - 0.16f, 0.35f), (radius - 0.16f, 0.2f)).Faceted().In(White) +
            Disc(radius - 0.1f, 10).Up(0.27f).In(Water);

        static Mesh Jet(float height) => Drum(0.05f, height, 5, top: 0.14f).In(0xC8F3FF) + Ball(0.2f).Up(height).In(0xC8F3FF);

        // The first level's middle stays when the second comes, so the third basin stands at 1.5,
        // where the first jet ends, and the taller jet rises from the ground through them all.
        return (
            [new(Drum(2, 0.07f, 12).In(Stone) + Basin(1.35f) + Drum(0.22f, 0.8f, 6).In(Stone) + Basin(0.75f).Up(0.7f) + Jet(1.5f))],
            [
                new(Basin(0.45f).Up(1.5f) + Jet(2.4f) + Ring(5, 0.98f, _ => Jet(0.8f).Scaled(0.8f))),
                new(Lamp(), -1.6f, -1.2f),
                new(Lamp(), 1.6f, -1.2f),
                new(Bench(), 0, 1.8f),
            ]);
    }

    private static (Piece[], Piece[]) Orchard()
    {
        // Fruit hangs at 1.45 and 1.8 by turns, 0.7 from the trunk, so that each ball pokes out of
        // a crown 0.8 in radius centred at 1.45.
        static Mesh Tree(uint fruit) =>
            (Nature.Oak(0x5CC04E) + Ring(6, 0.7f, index => Ball(0.15f, 4).Up(1.45f + index % 2 * 0.35f).In(fruit))).Scaled(0.85f);

        return (
            [new(Tree(Red), -0.9f, 0.9f), new(Tree(Red), 0.8f, 0.7f)],
            [new(Tree(Orange), -0.7f, -1), new(Tree(Gold), 1.1f, -1.1f), new(Crate() + Ball(0.22f).Up(0.52f).In(Red), 0.2f, -1.9f)]);
    }

    private static (Piece[], Piece[]) Parasols()
    {
        static Mesh Pitch(uint color) => (Parasol(color) + Block(0.45f, 0.04f, 0.95f).At(0.4f, -0.5f).In(color)).Scaled(1.2f).Up(0.3f);

        // The drum is sunk by 0.2, so its top lies at 0.3, the height to which Pitch and the palm
        // are lifted. Change them together.
        var sandbar = Drum(3.2f, 0.5f, 10, top: 2.5f).Scaled(1, 1, 0.7f).Up(-0.2f).In(0xFFEFC6);
        return (
            [new(sandbar, 1.4f, -0.6f), new(Pitch(Red), 0.2f, -0.4f)],
            [
                new(Pitch(Blue), 2.5f, -0.7f),
                new(Nature.Palm().Up(0.3f), 1.3f, 0.6f),
                new(Shapes.Torus(0.4f, 0.17f, 8, 5).Up(0.12f).In(Pink), -0.6f, -3.2f),
            ]);
    }

    private static (Piece[], Piece[]) Oasis()
    {
        var pool = Drum(2, 0.08f, 9).In(0x8CCB62) + Disc(1.45f, 9).Up(0.1f).In(0x3FCFD8);
        // One leg mirrored twice makes four. The red ball is painted apart, because the last In
        // covers everything merged before it.
        var camel = Ball(0.27f).Up(1.2f).In(Red) + Mesh.Merge(
            Ball(0.4f).Scaled(1.4f, 0.9f, 0.8f).Up(0.85f), Post(0.7f, 0.09f).At(0.3f, 0.12f).MirroredX().MirroredZ(),
            Post(0.7f, 0.13f).Turned(roll: 22).At(-0.42f, 0.85f, 0), Block(0.42f, 0.2f, 0.2f).At(-0.78f, 1.42f, 0)).In(0xB9793F);
        return (
            [new(pool), new(Nature.Palm(), -1.5f, 1.1f), new(Nature.Bush(), 1.4f, 1)],
            [
                new(Nature.Palm().Scaled(1.2f).Turned(yaw: 160), 0.9f, 1.6f),
                new(camel, 1.5f, -1.3f),
                new(Nature.Flower(Pink).AtEach((0, 0), (0.5f, -0.4f)), -1.5f, -0.9f),
            ]);
    }

    private static (Piece[], Piece[]) Bazaar()
    {
        static Mesh Tent(uint color) => Mesh.Merge(
            Drum(0.9f, 0.9f).In(color), Canopy(1.1f, 0.85f, color).Up(0.9f), Arch(0.5f, 0.75f).At(0, -0.86f).In(Iron),
            Flag(0.9f, Gold).Scaled(0.7f).Up(1.6f));

        static Mesh Rug(uint color) =>
            Block(1.2f, 0.05f, 0.8f).In(color) + Block(0.85f, 0.06f, 0.45f).In(Gold) + Barrel().Scaled(0.8f).At(0.75f, 0.2f).In(0xC9705A);

        return (
            [new(Tent(0x9B6BE0), -0.9f, 0.9f), new(Rug(Red), -1.2f, -0.9f)],
            [new(Tent(0x2FBFB0), 1.2f, 0.3f), new(Rug(Blue), 0.6f, -1.5f), new(Bunting(11, 2.3f), 0, 1.9f)]);
    }

    private static (Piece[], Piece[]) Obelisks()
    {
        static Mesh Obelisk(float height) => Mesh.Merge(
            Block(0.8f, 0.3f, 0.8f).In(0xD57B4B), Drum(0.42f, height, 4, top: 0.27f).In(0xFFF3DF),
            Spire(0.3f, 0.45f, 4).Up(height).In(Gold),
            Drum(0.42f, 0.14f, 4).Up(height * 0.3f).In(0x2FBFB0));

        // Both parts narrow at nearly the same rate, 1.15 over 1.2 and 0.45 over 0.47, so the gold
        // tip continues the slope.
        var pyramid = Drum(1.6f, 1.2f, 4, top: 0.45f).In(0xFFE3A3) + Spire(0.45f, 0.47f, 4).Up(1.2f).In(Gold);
        return (
            [new(Block(3.4f, 0.08f, 3.4f).In(0xE8A66C)), new(Obelisk(2.1f), -1.2f, -1.1f)],
            [new(Obelisk(2.1f), 1.2f, -1.1f), new(pyramid.Turned(yaw: 20), 0, 0.5f)]);
    }

    private static (Piece[], Piece[]) IceFloes()
    {
        // The top lies at 0.55 - 0.2 = 0.35, give or take the roughness. The penguins are raised
        // by only 0.33, so their feet sink in a little rather than float.
        static Mesh Floe(float radius) => Drum(radius, 0.55f, 6, top: radius * 0.9f).Rough(0.04f).Up(-0.2f).In(Snow);

        var penguin = Mesh.Merge(
            Ball(0.3f).Scaled(1, 1.6f, 1).Up(0.45f).In(Iron), Ball(0.24f).Scaled(1, 1.4f, 1).At(0, 0.4f, -0.11f).In(White),
            Spire(0.08f, 0.22f, 4).Turned(pitch: -90).At(0, 0.74f, -0.2f).In(Orange)).Scaled(1.2f).Up(0.33f);
        return (
            [new(Floe(1.4f) + penguin.AtEach((-0.4f, 0), (0.45f, -0.3f)), -0.4f, -0.4f), new(Floe(0.6f), 1.6f, -1.6f)],
            [new(Floe(1.5f) + Spire(1.1f, 2.4f, 5).Rough(0.1f).In(0xC4ECFF), 3, 0.2f), new(Floe(1) + penguin, 0.2f, -3.4f)]);
    }

    private static (Piece[], Piece[]) Snowmen()
    {
        static Mesh Snowman(uint scarf) => Mesh.Merge(
            (Ball(0.6f, 8).Up(0.5f) + Ball(0.42f, 8).Up(1.3f)).In(White),
            Drum(0.42f, 0.16f).Up(0.95f).In(scarf),
            (Drum(0.42f, 0.05f) + Drum(0.26f, 0.4f)).Up(1.62f).In(Iron),
            (Ball(0.06f, 4).At(0.15f, 1.44f, -0.36f).MirroredX() + Ball(0.07f, 4).Row(2, y: 0.24f).At(0, 0.62f, -0.57f)).In(Iron),
            Spire(0.08f, 0.4f, 4).Turned(pitch: -90).At(0, 1.3f, -0.36f).In(Orange),
            Post(0.7f, 0.04f).Turned(roll: -55).At(0.45f, 0.75f, 0).MirroredX().In(DarkWood));

        // The arch is a flat sheet and the porch's front lies at -0.95 - 0.3 = -1.25, so the arch
        // stands at -1.27 to be seen.
        var igloo = Shapes.Dome(1.05f, 10).Faceted().In(0xD5EBFA) + Block(0.7f, 0.6f, 0.6f).At(0, -0.95f).In(0xD5EBFA) +
            Arch(0.45f, 0.48f).At(0, -1.27f).In(Iron);
        return (
            [new(Drum(2.1f, 0.06f, 10).In(0xCFE0F2)), new(Snowman(Red), -1, 0.2f)],
            [new(igloo, 0.9f, 1.1f), new(Snowman(Blue).Scaled(0.75f), 0, -1.2f), new(Snowman(Gold).Scaled(0.55f), 1.2f, -1.1f)]);
    }

    private static (Piece[], Piece[]) SkatingRink()
    {
        static Mesh Skater(uint coat) =>
            (Spire(0.25f, 0.7f, 6).In(coat) + Ball(0.16f).Up(0.72f).In(0xFFD2AE) + Spire(0.15f, 0.25f, 5).Up(0.8f).In(coat))
                .Turned(roll: 10);

        // The ice, 1.9 in radius, ends inside the wall, which runs from 1.85 to 2, and it has the
        // same 12 sides, so the wall hides its edge.
        var rink = Shapes.Lathe(12, (2, 0), (2, 0.28f), (1.85f, 0.28f), (1.85f, 0)).Faceted().In(Red) + Disc(1.9f).Up(0.08f).In(0x9FE0FA);
        return (
            [new(rink), new(Skater(Blue), -0.7f, -0.3f)],
            [
                new(Skater(Pink), 0.8f, 0.4f),
                new(Skater(Orange), 0.3f, -1),
                new(Bunting(11, 1.9f), 0, 1.3f),
                new(Lamp(), -1.9f, -1.2f),
                new(Lamp(), 1.9f, -1.2f),
            ]);
    }

    private static (Piece[], Piece[]) LitFirs()
    {
        // The rings of balls follow the steps of 0.6 between the tiers of Nature.Fir and shrink
        // with them: 6 balls at 0.7, 5 at 0.51 and 4 at 0.32. Adding the tier to the index shifts
        // the colours from ring to ring.
        var fir = Nature.Fir(isSnowy: false) + CutOut(Figure.Star(5, 0.3f, 0.14f)).Up(2.75f).In(Gold) +
            Many(3, tier => Ring(6 - tier, 0.7f - 0.19f * tier, index => Ball(0.11f, 4).Up(0.52f + 0.6f * tier).In(Party(index + tier))));
        // The white band is 0.02 higher and deeper than its box, so it shows around it. X runs
        // -0.55, 0, 0.55, and the middle box stands 0.3 further south.
        var presents = Many(3, index => (Block(0.4f, 0.36f, 0.4f).In(Party(index)) + Block(0.1f, 0.38f, 0.42f).In(White))
            .At(0.55f * index - 0.55f, index % 2 * -0.3f));
        return (
            [new(fir.Scaled(1.25f), 0, 0.5f)],
            [new(fir.Scaled(0.8f), -1.4f, -0.6f), new(fir.Scaled(0.8f), 1.4f, -0.5f), new(presents, 0, -1.3f)]);
    }
}
