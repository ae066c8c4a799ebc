/*
 * Composes each building as one mesh from the parts in Kit and the walls, roofs and towers of
 * Architecture, placed about the middle of the plot with the front towards negative z. Build picks
 * the method by area and building and adds the signpost. Each method lists what stands from level
 * 1, then adds parts through If once the level reaches 2 or 3. Heights are often sums of storeys,
 * so a change to a house's storeys must be carried to whatever rests on it. Sign makes the hanging
 * board separately, and SignHook ties its place to the post.
 */
using static Corvane.Idle.Architecture;
using static Corvane.Idle.Kit;

namespace Corvane.Idle;

/// <summary>The buildings of one island at one level. Each keeps to a plot some 4.4 wide and 3.8 deep.</summary>
public sealed class BuildingModels(IslandTheme theme, int level)
{
    private readonly Architecture _style = new(theme);

    /// <summary>Where the sign of a plot hangs.</summary>
    public static Vector3 SignHook { get; } = new(-1.75f, 1.15f, -2);

    /// <summary>
    /// The post stands 0.42 to the side of the hook and its arm reaches 0.66 that way, so the arm
    /// passes over the hook. Both follow SignHook if it moves.
    /// </summary>
    private static Mesh Signpost =>
        (Post(1.25f) + Block(0.72f, 0.07f, 0.07f).At(0.3f, 1.14f, 0)).At(SignHook.X - 0.42f, SignHook.Z).In(DarkWood);

    /// <summary>
    /// The stages add up: level 3 is both grown and grand, so a part for level 2 stays at level 3.
    /// </summary>
    private bool IsGrown => level >= 2;
    private bool IsGrand => level >= 3;
    private int Storeys => IsGrown ? 2 : 1;

    /// <summary>
    /// Level 0 gives the bare plot whatever the building. Otherwise the first matching arm wins, so
    /// an index past the last named one falls to a discard: (2, 5) is a town hall, and area 3 or
    /// higher gives a farm, a workshop or a landmark.
    /// </summary>
    public Mesh Build(int area, int building) => Signpost + (level == 0 ? Plot() : (area, building) switch
    {
        (0, 0) => Boathouse(),
        (0, 1) => FishShop(),
        (0, _) => Warehouse(),
        (1, 0) => Cottage(),
        (1, 1) => Bakery(),
        (1, _) => Inn(),
        (2, 0) => Stalls(),
        (2, 1) => Cafe(),
        (2, _) => TownHall(),
        (_, 0) => Farm(),
        (_, 1) => Workshop(),
        _ => Landmark(),
    });

    /// <summary>The board that hangs before every building of an area: a fish, a heart, a coin or a star.</summary>
    public static Mesh Sign(int area)
    {
        // Area 3 and higher share the star, as they share the last three arms in Build.
        var emblem = area switch
        {
            0 => Fish().Scaled(0.26f).In(Blue),
            1 => CutOut(Figure.Of((0, -0.18f), (0.2f, 0.04f), (0.12f, 0.17f), (0, 0.08f), (-0.12f, 0.17f), (-0.2f, 0.04f))).In(Red),
            2 => Dial(0.17f).In(Orange),
            _ => CutOut(Figure.Star(5, 0.21f, 0.1f)).In(0x9B6BE0),
        };
        // The board is lowered so that it hangs beneath its origin, and the emblem comes forward
        // by the board's thickness to stand clear of its face.
        return (Shapes.Box(0.56f, 0.5f, 0.04f).In(0xFFF8E8) + emblem.At(0, -0.04f)).Up(-0.3f);
    }

    private static Mesh Fish()
    {
        // Only the upper half is drawn, with its flat edge on y = 0, where the flipped copy joins
        // it. The whole is 1.8 long, so at the sign's scale of 0.26 it takes 0.47 of the board's
        // 0.56.
        var back = CutOut(Figure.Of((-0.9f, 0), (-0.45f, 0.42f), (0.1f, 0.38f), (0.5f, 0.08f), (0.9f, 0.4f), (0.9f, 0)), 0.14f);
        return back + back.Scaled(1, -1, 1);
    }

    private static Mesh Goods(uint color) => Block(0.5f, 0.16f, 0.42f).In(Wood) + Shapes.Dome(0.2f, 5).Faceted().Up(0.16f).In(color);

    private static Mesh Table(uint color) =>
        Drum(0.32f, 0.42f, 6).In(White) + Post(0.26f, 0.16f).At(0.52f, 0).MirroredX().In(Wood) + Parasol(color).Scaled(0.9f, 1.1f, 0.9f);

    /// <summary>
    /// Logs of radius 0.16 set 0.32 apart just touch, and the upper two, 0.27 higher, lie in the
    /// hollows between the lower three.
    /// </summary>
    private static Mesh Logs() => Drum(0.16f, 0.9f, 6).Turned(pitch: -90).Up(0.16f).Row(3, x: 0.32f).In(Wood) +
        Drum(0.16f, 0.9f, 6).Turned(pitch: -90).Up(0.43f).Row(2, x: 0.32f).In(DarkWood);

    private static Mesh Yard(uint color) => Shapes.Extrusion(Figure.Rectangle(4.2f, 3.7f).Rounded(0.6f, 2), 0.1f).In(color);

    /// <summary>
    /// Drawn for level 0 alone. One corner post and one rail a side are given, and the mirroring
    /// supplies the others.
    /// </summary>
    private Mesh Plot() => Mesh.Merge(
        Yard(theme.Path).Scaled(0.86f),
        Block(2.7f, 0.09f, 2.2f).In(theme.Cliff),
        (Post(0.55f, 0.09f).In(Wood) + Post(0.16f, 0.13f).Up(0.5f)).At(1.4f, 1.15f).MirroredX().MirroredZ(),
        (Block(2.8f, 0.04f, 0.04f).At(0, 0.38f, 1.15f).MirroredZ() + Block(0.04f, 0.04f, 2.3f).At(1.4f, 0.38f, 0).MirroredX()).In(White),
        Logs().Turned(yaw: 30).At(0.6f, 0.09f, 0.6f),
        Crate().At(-0.6f, 0.09f, -0.1f));

    /// <summary>
    /// The sail added at level 3 has the same x and z as the boat, so the two must be moved
    /// together.
    /// </summary>
    private Mesh Boathouse() => Mesh.Merge(
        Block(4.2f, 0.1f, 0.46f).Row(7, z: 0.52f).In(Wood),
        _style.House(2, 2.3f, IsGrand ? 2 : 1, door: 1.2f).At(-0.7f, 0.5f),
        Boat(Red).Scaled(0.8f).Turned(yaw: 15).At(0.3f, 0.2f, -1.35f),
        Shapes.Torus(0.2f, 0.07f, 8, 4).Up(0.18f).At(-1.2f, -1.2f).In(Orange),
        (_style.House(1.3f, 1.7f, door: 0.7f).At(1.15f, 0.6f) + Barrel().At(1.7f, 0.1f, -0.7f)).If(IsGrown),
        (Flag(3.4f, Blue).At(1.9f, 1.5f) + Spire(0.75f, 1.5f, 3).Scaled(1, 1, 0.1f).At(0.3f, 0.6f, -1.35f).In(White)).If(IsGrand));

    /// <summary>
    /// The fish over the shop rises with the roof and grows with the level: its scale is 0.7 at
    /// level 1 and 1 at level 3.
    /// </summary>
    private Mesh FishShop() => Mesh.Merge(
        Yard(Stone),
        _style.House(2.4f, 1.8f, Storeys).At(-0.3f, 0.6f),
        Awning(7).At(-0.3f, 1.15f, -0.3f),
        Goods(Water).Row(IsGrown ? 4 : 2, x: 0.58f).At(-0.2f, 0.05f, -1.35f),
        (Fish().In(Blue) + Dial(0.08f).At(-0.52f, 0.1f, -0.08f).In(White)).Scaled(0.55f + 0.15f * level)
            .At(-0.3f, Storeys * Storey + 0.75f, -0.55f),
        Barrel().AtEach((1.5f, -1.2f), (1.7f, -0.65f)).If(IsGrown),
        _style.Tower(1.1f, 3).At(1.45f, 0.8f).If(IsGrand));

    /// <summary>
    /// The crane is built round its own post and then moved as a whole. Its rope runs from 2.5 up
    /// to the arm at 3.5, and the crate hangs below the rope's end.
    /// </summary>
    private Mesh Warehouse() => Mesh.Merge(
        Yard(Stone),
        _style.House(1.9f, 2.3f, Storeys, door: 1.1f).At(-0.95f, 0.5f),
        _style.House(1.8f, 2.2f, IsGrand ? 2 : 1, door: 1.1f).At(1, 0.5f).If(IsGrown),
        Crate(0.6f).AtEach((0.7f, -1.3f), (1.4f, -1.2f)),
        (Crate(0.55f).At(1.05f, 0.6f, -1.25f) + Barrel().At(-0.1f, -1.4f)).If(IsGrown),
        Mesh.Merge(
            (Post(3.7f, 0.15f) + Block(2, 0.18f, 0.18f).At(-0.55f, 3.5f, 0)).In(Gold),
            Post(1, 0.03f).At(-1.4f, 2.5f, 0).In(Iron),
            Crate().At(-1.4f, 2, 0)).At(2, -1.3f).If(IsGrand));

    /// <summary>
    /// This house gains its second storey at level 3, not 2, so the chimney grows then too, by 1.2
    /// for a storey of 1.15.
    /// </summary>
    private Mesh Cottage() => Mesh.Merge(
        _style.House(1.8f, 2, IsGrand ? 2 : 1).At(-0.6f, 0.3f),
        _style.Chimney(IsGrand ? 3.3f : 2.1f).At(-1.1f, 0.8f),
        Nature.UndergrowthOf(theme)[0].At(0.6f, -1.1f),
        (_style.House(1.7f, 1.4f, door: 0).At(1.1f, 0.5f) + Fence(5).At(0.9f, -1.75f)).If(IsGrown),
        (Awning(3, 0.6f).At(-0.6f, 1.2f, -0.7f) + Many(3, index => Nature.Flower(Party(index)).At(1.1f + 0.35f * index, -0.9f)))
            .If(IsGrand),
        _style.Tree().Scaled(0.9f).At(1.4f, 1.7f).If(IsGrand));

    private Mesh Bakery()
    {
        // The same ring serves as dough and, a little smaller and raised by 0.07, as icing that
        // shows on one side only. A turn of -90 would stand it upright, so -70 leaves it leaning
        // by 20 degrees.
        var ring = Shapes.Torus(0.42f, 0.2f, 10, 5).Faceted();
        return Mesh.Merge(
            Yard(theme.Path),
            _style.House(2.4f, 1.8f, Storeys).At(-0.5f, 0.6f),
            Awning(7, 0.6f).At(-0.5f, 1.15f, -0.3f),
            (ring.In(0xDE9B4E) + ring.Scaled(0.98f, 0.8f, 0.98f).Up(0.07f).In(Pink)).Turned(pitch: -70)
                .At(-0.5f, Storeys * Storey + 0.85f, -0.5f),
            (Shapes.Dome(0.75f, 8).Faceted().In(0xC9705A) + Arch(0.5f, 0.42f).At(0, -0.74f).In(Orange) +
                _style.Chimney(0.8f + 0.7f * level)).At(1.35f, 0.2f),
            Goods(0xDE9B4E).Row(3, x: 0.58f).At(-0.4f, 0.05f, -1.3f).If(IsGrown),
            (Table(Pink).At(1.4f, -1.3f) + _style.Tower(1, 3).At(-1.5f, 1.3f)).If(IsGrand));
    }

    /// <summary>
    /// Starts at two storeys, so it doesn't use Storeys: level 2 widens it and level 3 adds the
    /// third. The balcony sits at two storeys' height, the floor of that third one, with its back
    /// edge on the front wall.
    /// </summary>
    private Mesh Inn() => Mesh.Merge(
        Yard(Stone),
        _style.House(IsGrown ? 3.6f : 2.4f, 1.7f, IsGrand ? 3 : 2, door: 0.7f).At(0, 0.8f),
        _style.Chimney(IsGrand ? 4.5f : 3.3f).At(0.8f, 1.2f),
        Awning(3, 0.6f).At(0, 1.2f, -0.05f),
        Bench().At(-1, -0.5f) + Lamp().At(0.6f, -1.4f),
        (_style.House(1.3f, 1.6f, IsGrand ? 2 : 1, door: 0).At(1.3f, -0.3f) + Barrel().At(1.5f, -1.5f)).If(IsGrown),
        (Block(2.2f, 0.08f, 0.5f).At(0, 0.2f).In(Wood) + Fence(5)).At(-0.6f, 2 * Storey, -0.5f).If(IsGrand));

    private Mesh Stalls()
    {
        // The argument shifts the colours of the goods: a stall from 0 takes party colours 0 to 2,
        // one from 2 takes 2 to 4.
        Mesh Stall(int first) => Mesh.Merge(
            Block(1.5f, 0.45f, 0.7f).At(0, -0.3f).In(theme.Timber),
            Post(1.45f).At(0.74f, 0.35f).MirroredX().In(Wood),
            Many(3, index => Goods(Party(first + index)).At(0.5f * index - 0.5f, 0.45f, -0.42f)),
            Awning(5, 0.8f).At(0, 1.6f, 0.4f));

        return Mesh.Merge(
            Yard(Stone),
            Stall(0).Scaled(1.15f).At(-0.9f, -0.5f),
            Crate().At(0.4f, -1.4f),
            Stall(2).Scaled(1.15f).At(1.1f, -0.3f).If(IsGrown),
            (_style.House(3.2f, 1.2f, 2, door: 0).At(0, 1.2f) + Bunting(11, 2.5f).At(0, 0.3f)).If(IsGrand));
    }

    /// <summary>
    /// The wing's walls and the slab with the cup count their storeys by the same test. Change one
    /// alone and the cup floats or sinks.
    /// </summary>
    private Mesh Cafe()
    {
        var cup = Drum(0.26f, 0.5f, top: 0.4f).In(White) + Disc(0.33f, 8).Up(0.51f).In(DarkWood) + Drum(0.52f, 0.07f).In(White) +
            Shapes.Torus(0.15f, 0.05f, 6, 3).Turned(pitch: 90).At(0.44f, 0.3f, 0).In(White);
        return Mesh.Merge(
            Yard(Wood),
            _style.House(1.7f, 1.8f, Storeys).At(-0.9f, 0.8f),
            Awning(5, 0.6f).At(-0.9f, 1.15f, -0.1f),
            (_style.Walls(1.7f, 1.5f, IsGrand ? 2 : 1, 0) +
                (Block(1.9f, 0.14f, 1.7f) + cup.Scaled(1.4f).Up(0.14f)).Up((IsGrand ? 2 : 1) * Storey)).At(0.85f, 0.9f),
            Table(Red).At(1.3f, -1.1f),
            Table(Gold).At(-0.2f, -1.4f).If(IsGrown),
            (Lamp().At(2, -0.2f) + Flag(4, Gold).At(-1.9f, 1.6f)).If(IsGrand));
    }

    private Mesh TownHall()
    {
        // Each layer lies 0.02 in front of the last, so that face and hands aren't hidden in the
        // gold disc.
        var clock = Dial(0.42f).In(Gold) + Dial(0.34f).At(0, -0.02f).In(White) +
            (Panel(0.06f, 0.28f) + Panel(0.06f, 0.2f).Turned(roll: -110)).At(0, -0.04f).In(Iron);
        // The tower has one storey more than the level, and the clock is set in the topmost: at
        // level 2 the walls end at 3.45 and the clock is at 2.92. The house has no door, since the
        // tower before it has one.
        return Mesh.Merge(
            Yard(Stone),
            _style.House(IsGrown ? 3.6f : 2.8f, 1.8f, Storeys, door: 0).At(0, 0.7f),
            _style.Tower(1.2f, level + 1, door: 0.6f).At(0, -0.2f),
            clock.At(0, level * Storey + 0.62f, -0.89f),
            Block(1.7f, 0.14f, 0.7f).At(0, -1.1f).In(White),
            (Drum(0.09f, 1.1f, 6).At(0.6f, -1.3f).MirroredX().In(White) + _style.Gable(1.3f, 0.4f, White).At(0, 1.1f, -1.15f)).If(IsGrown),
            (_style.Tower(0.9f, 2).At(1.7f, -0.3f).MirroredX() + Flag(2, Red).AtEach((1.3f, -1.6f), (-1.2f, -1.6f))).If(IsGrand));
    }

    private Mesh Farm()
    {
        var crop = Block(1.7f, 0.1f, 0.3f).In(Soil) +
            Spire(0.17f, 0.45f, 4).Row(5, x: 0.33f).In(theme.Climate == Climate.Meadow ? Gold : Leaf);
        var sheep = Ball(0.27f).Scaled(1.25f, 1, 1).Up(0.34f).In(White) +
            (Ball(0.14f, 4).At(-0.36f, 0.42f, 0) + Post(0.2f).Row(2, x: 0.3f)).In(Iron);
        var height = IsGrand ? 1.8f : 1.2f;
        // The level sets the rows of crop, two at level 1 and four at level 3, and the silo's
        // height, 2.4 at level 2 and 3 at level 3. The silo's dome repeats that height sum and
        // must change with it.
        return Mesh.Merge(
            Mesh.Merge(
                Block(1.9f, height, 1.9f).In(0xD9574A),
                _style.Gable(1.9f, 1.9f, 0xD9574A).Up(height),
                Panel(1, 0.95f).At(0, -0.97f).In(White),
                Panel(0.38f, 0.8f).At(0.22f, 0.05f, -1).MirroredX().In(0xB8433A)).At(-0.9f, 0.7f),
            crop.Row(level + 1, z: 0.42f).At(1.1f, -1.1f),
            (Drum(0.6f, 1.2f + 0.6f * level).In(Stone) + Shapes.Dome(0.66f, 8).Faceted().Up(1.2f + 0.6f * level)).At(0.9f, 1).If(IsGrown),
            sheep.At(-0.9f, -1).If(IsGrown),
            (sheep.Turned(yaw: 150).At(-0.3f, -1.5f) + Fence(7).At(0.4f, -2) + Drum(0.35f, 0.5f).At(1.85f, 0.3f).In(Gold)).If(IsGrand));
    }

    private Mesh Workshop()
    {
        // Of every four corners two lie on the outer radius and two on the inner, so 24 corners
        // make six teeth.
        var cog = CutOut(Figure.Radial(24, corner => corner % 4 < 2 ? 0.62f : 0.45f), 0.14f).In(Gold) + Dial(0.18f).At(0, -0.08f).In(Iron);
        return Mesh.Merge(
            Yard(theme.Path),
            _style.House(2, 2.1f, Storeys, door: 1).At(-0.7f, 0.5f),
            cog.At(-0.7f, Storeys * Storey + 0.35f, -0.85f),
            Logs().At(1.2f, -0.7f),
            _style.Chimney(1.6f + 0.9f * level).Scaled(1.3f, 1, 1.3f).At(0.6f, 1.3f),
            _style.House(1.6f, 1.3f, IsGrand ? 2 : 1, door: 0).At(1.1f, 0.4f).If(IsGrown),
            (cog.Scaled(0.65f).At(0.15f, 2.1f, -0.75f) + Crate().AtEach((0.2f, -1.4f), (-0.5f, -1.5f))).If(IsGrand));
    }

    /// <summary>
    /// The switch binds tighter than the plus, so the stone base goes under all three. None of them
    /// reads the level, so a landmark looks the same from level 1 up.
    /// </summary>
    private Mesh Landmark() => Drum(1.9f, 0.16f, 10).In(Stone) + theme.Climate switch
    {
        Climate.Meadow => Windmill(),
        Climate.Desert => SunTower(),
        _ => Observatory(),
    };

    private Mesh Windmill()
    {
        // One arm, reaching outwards from the hub with its cloth to one side. Four copies a
        // quarter turn apart make the wheel.
        var sail = Block(0.1f, 2.3f, 0.08f).In(DarkWood) + Block(0.6f, 1.7f, 0.04f).At(0.33f, 0.55f, 0).In(White);
        return Mesh.Merge(
            Drum(1.35f, 3.6f, top: 0.9f).In(theme.Wall),
            Drum(1.55f, 0.12f).Up(1.2f).In(Wood),
            Spire(1.15f, 1.4f).Up(3.6f),
            _style.Door(0.6f).At(0, 0.16f, -1.24f),
            (Many(4, index => sail.Turned(roll: 35 + 90 * index)) + Ball(0.22f)).Turned(pitch: 12).At(0, 3.5f, -1.3f));
    }

    /// <summary>
    /// The tiers are 2.5, 1.85 and 1.2 wide and each is 1.33 high with its slab, so they end at
    /// 3.99. The sun, centred at 5.1 with a radius of 1.25, just reaches down to them.
    /// </summary>
    private Mesh SunTower() => Mesh.Merge(
        Many(3, tier => (_style.Walls(2.5f - 0.65f * tier, 2.5f - 0.65f * tier, 1, tier == 0 ? 0.7f : 0) +
            Block(2.75f - 0.65f * tier, 0.18f, 2.75f - 0.65f * tier).Up(Storey)).Up(tier * (Storey + 0.18f))),
        (CutOut(Figure.Star(10, 1.25f, 0.8f), 0.14f).In(Orange) + Ball(0.7f, 10).Scaled(1, 1, 0.4f).In(Gold)).Turned(pitch: 20).Up(5.1f));

    /// <summary>
    /// The telescope is tilted about its foot before it is raised to 2.8. That puts the foot inside
    /// the dome, which starts at 2.4, so that only the tube comes out.
    /// </summary>
    private Mesh Observatory() => Mesh.Merge(
        Drum(1.5f, 2.3f, 10).In(Stone),
        Drum(1.7f, 0.2f, 10).Up(2.2f).In(White),
        Shapes.Dome(1.5f, 12).Faceted().Up(2.4f),
        _style.Door(0.6f).At(0, 0.16f, -1.43f),
        Panel(0.36f, 0.5f).At(0, 1.35f, -1.45f).Around(5).In(theme.Glass),
        (Drum(0.26f, 2.5f, top: 0.36f).In(Gold) + Drum(0.42f, 0.25f).Up(2.4f).In(Iron)).Turned(pitch: -15, roll: -42).Up(2.8f));
}
