/*
 * Builds toy and workshop block meshes by merging simple shapes, and lists them in All, from which
 * SkinsContent registers them under their method names. Renaming a method therefore renames its
 * resource, which the config must match. A block is drawn with a single material, so details that
 * differ in colour carry it in the mesh through In or Shaded. Such a call binds tighter than +, so
 * it colours just the operand it ends, unless brackets group several.
 */
using static Pelmora.BlockParts;

namespace Pelmora;

/// <summary>Blocks from the toy box and the workshop.</summary>
internal static class ToyBlocks
{
    public static (string, Func<Mesh>)[] All =>
    [
        (nameof(Classic), Classic), (nameof(ToyBrick), ToyBrick), (nameof(Dice), Dice), (nameof(Crate), Crate), (nameof(Drum), Drum),
        (nameof(Button), Button), (nameof(Robot), Robot), (nameof(Cog), Cog), (nameof(Lifebuoy), Lifebuoy), (nameof(Camera), Camera),
        (nameof(Clock), Clock),
    ];

    private static Mesh Classic() => Shapes.RoundedBox(Width, Top, Width, 0.13f).On(0, 0, 0);

    /// <summary>
    /// The studs start at 0.44, below the slab's top at 0.47, so that no gap shows where they meet.
    /// </summary>
    private static Mesh ToyBrick() =>
        Slab(Figure.Rectangle(Width, Width).Rounded(0.11f, steps: 3), top: 0.47f, bevel: 0.03f, steps: 1)
        + Puck(0.125f, 0.44f, 0.58f, bevel: 0.02f, sides: 12).At(0.2f, 0, 0.2f).Around(4);

    /// <summary>
    /// The centre pip is left without a colour of its own, unlike the Snow body and the Ink pips
    /// around it.
    /// </summary>
    private static Mesh Dice() =>
        Classic().In(Snow)
        + Spot(0.19f, 0.19f, 0.085f).Around(4).In(Ink)
        + Spot(0, 0, 0.085f)
        + Spot(0, 0, 0.075f).Row(2, x: 0.34f).OnFront().Around(4).In(Ink);

    /// <summary>
    /// Planks 0.18 wide repeat every 0.2, so the darker core shows through the 0.02 gaps between
    /// them.
    /// </summary>
    private static Mesh Crate()
    {
        var frame = Shapes.Extrusion(
            Figure.Rectangle(0.82f, 0.82f).Rounded(0.06f, steps: 1), 0.11f, 0.02f, 1, Figure.Rectangle(0.58f, 0.58f));
        return Mesh.Merge(
            Bar(0.72f, 0.72f, 0, 0.44f).Shaded(0.45f),
            Bar(0.18f, 0.75f, 0.02f, 0.455f).Row(3, x: 0.2f).Shaded(0.16f),
            Bar(0.12f, 0.12f, 0.1f, 0.4f).At(0.335f, 0, 0.335f).Around(4),
            frame.On(0, 0, 0),
            frame.On(0, 0.39f, 0),
            Bar(0.12f, 0.9f, 0.44f, 0.49f).Turned(yaw: 45),
            Spot(0.335f, 0.335f, 0.024f).Around(4).In(0x6B4A2B));
    }

    private static Mesh Drum()
    {
        // The profile ends at the point where it began, which makes a closed ring instead of a
        // disc.
        var hoop = Shapes.Lathe(18, (0.35f, 0), (Radius, 0), (Radius, 0.07f), (0.39f, 0.1f), (0.35f, 0.1f), (0.35f, 0)).In(Gold);
        // A leaning cord and its mirror image form a V, and seven of these make a zigzag. The 0.17
        // between the two matches a fourteenth of the way round at radius 0.385, so the spacing
        // stays even. The cords span heights of about 0.09 to 0.41, so their ends meet the hoops.
        var cord = Shapes.Box(0.03f, 0.36f, 0.03f).Turned(roll: 24).At(0.085f, 0.25f, -0.385f).MirroredX();
        var stick = Shapes.Box(0.04f, 0.035f, 0.48f).In(0xB9793F) + Shapes.Sphere(0.06f, sides: 6).At(0, 0, 0.22f);
        return Mesh.Merge(
            Puck(0.385f, top: 0.47f), hoop, hoop.At(0, 0.4f, 0), Spot(0, 0, 0.37f, y: 0.47f).In(Cream), cord.Around(7).In(Snow),
            stick.Turned(yaw: 40).At(0, Top, 0).MirroredX());
    }

    /// <summary>
    /// The profile rises to the rim and dips to radius 0.29 at height 0.44, leaving the middle
    /// open. The disc of radius 0.31 at that height closes it.
    /// </summary>
    private static Mesh Button() =>
        Shapes.Lathe(20, (0, 0), (0.36f, 0), (Radius, 0.07f), (Radius, 0.42f), (0.4f, 0.48f), (0.36f, Top), (0.32f, 0.48f), (0.29f, 0.44f))
        + Spot(0, 0, 0.31f, y: 0.44f).Shaded(0.1f)
        + Spot(0.105f, 0.105f, 0.062f, coat: 2, y: 0.44f).Around(4).Shaded(0.62f)
        + Bar(0.05f, 0.31f, 0.45f, 0.48f).Turned(yaw: 45).MirroredX().In(Cream);

    private static Mesh Robot() => Mesh.Merge(
        Shapes.RoundedBox(0.72f, Top, 0.66f, 0.09f, steps: 2).On(0, 0, -0.08f),
        Shapes.Cylinder(0.12f, Width, sides: 8).Turned(roll: 90).At(0, 0.33f, -0.06f).In(0xFF8A3D),
        Bar(0.05f, 0.14f, 0.38f, 0.43f).At(0, 0, 0.27f).In(Ink),
        Shapes.Sphere(0.075f, sides: 8).At(0, 0.42f, 0.345f).In(Red),
        Decal(Figure.Rectangle(0.54f, 0.25f).Rounded(0.1f).At(0, 0.03f)).In(Ink),
        Spot(0.14f, 0.03f, 0.07f, coat: 2).MirroredX().In(0x6FF3FF),
        Decal(Figure.Rectangle(0.07f, 0.1f).At(0, -0.22f)).Row(4, x: 0.095f).In(Snow));

    /// <summary>
    /// The gold washer has a slightly smaller hole than the body, 0.12 against 0.13, and starts
    /// 0.02 below the body's top, so it covers the edge of the hole.
    /// </summary>
    private static Mesh Cog() =>
        Shapes.Extrusion(Teeth(8), 0.45f, bevel: 0.02f, steps: 1, Figure.Circle(0.13f, sides: 6)).On(0, 0, 0)
        + Shapes.Extrusion(Figure.Circle(0.22f, sides: 16), 0.08f, 0.015f, 1, Figure.Circle(0.12f, sides: 6)).On(0, 0.43f, 0).In(Gold);

    /// <summary>
    /// Each tooth takes four corners, two at Radius and then two at 0.32, so 8 teeth need 32
    /// corners.
    /// </summary>
    private static Figure Teeth(int count) => Figure.Radial(4 * count, corner => corner % 4 < 2 ? Radius : 0.32f);

    private static Mesh Lifebuoy()
    {
        // At 0.138 the band just clears the ring's tube of 0.135. It is stretched along its axis
        // before it is turned, so that the width runs along the ring; turning first would stretch
        // it the wrong way.
        var band = Shapes.Torus(0.138f, 0.012f, sides: 10, tubeSides: 4).Scaled(1, 8, 1).Turned(pitch: 90).At(0.28f, 0, 0);
        return (Shapes.Torus(0.28f, 0.135f, sides: 20) + band.Around(4).Turned(yaw: 45).In(Snow)).Scaled(0.97f, 1.67f, 0.97f).On(0, 0, 0);
    }

    /// <summary>
    /// The lens discs overlap at one height, so each smaller one takes a higher coat than the one
    /// beneath it.
    /// </summary>
    private static Mesh Camera() => Mesh.Merge(
        Shapes.RoundedBox(Width, 0.46f, 0.68f, 0.09f, steps: 2).On(0, 0, -0.07f),
        Shapes.RoundedBox(0.34f, 0.38f, 0.26f, 0.05f, steps: 1).On(0, 0.04f, 0.28f).In(Cream),
        Bar(0.11f, 0.1f, 0.26f, 0.4f).At(-0.28f, 0, 0.3f).In(Red),
        Puck(0.25f, 0.42f, 0.55f, bevel: 0.025f).At(0, 0, -0.08f).In(Cream),
        Spot(0, -0.08f, 0.18f, y: 0.55f).In(Ink),
        Spot(0, -0.08f, 0.115f, coat: 2, y: 0.55f).In(0x5C7CE8),
        Spot(-0.05f, -0.03f, 0.04f, coat: 3, y: 0.55f).In(Snow),
        Spot(0.28f, 0.13f, 0.048f, y: 0.46f).In(Gold));

    private static Mesh Clock()
    {
        // Shifting the hand by half its length puts one end at the centre, so that turning it
        // swings it about the middle of the dial.
        static Mesh Hand(float length) => Decal(Figure.Rectangle(0.045f, length).At(0, length / 2), coat: 2);

        var dial = Mesh.Merge(
            Puck(0.37f, bevel: 0.05f, sides: 20, steps: 2),
            Spot(0, 0, 0.29f).In(Snow),
            Decal(Figure.Rectangle(0.025f, 0.05f).At(0, 0.24f), coat: 2).Around(12).In(0x9A95B8),
            (Hand(0.2f).Turned(yaw: 55) + Hand(0.15f).Turned(yaw: -55)).In(Ink),
            Spot(0, 0, 0.04f, coat: 3));
        var bell = Shapes.Dome(0.15f, sides: 10).TwoSided().Scaled(1, 0.85f, 1).Turned(pitch: 90).At(0, 0.32f, 0.37f).Turned(yaw: 40);
        return (dial + bell.MirroredX().In(Gold)).At(0, 0, -0.04f);
    }
}
