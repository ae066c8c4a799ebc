/*
 * Builds animals and garden things from shared pieces: the faces combine a head, eyes and a muzzle
 * or cheeks, and the other models are made of domes and spheres. Paired features are made on the
 * east side and mirrored, so a piece must be in its final place before `MirroredX`. Decals on a
 * raised part need that part's top as their `y`, or they end up inside it.
 */
using static Pelmora.BlockParts;

namespace Pelmora;

/// <summary>Animals that look up at the player, and things from the garden.</summary>
internal static class NatureBlocks
{
    public static (string, Func<Mesh>)[] All =>
    [
        (nameof(Cat), Cat), (nameof(Frog), Frog), (nameof(Panda), Panda), (nameof(Pig), Pig), (nameof(Ladybird), Ladybird),
        (nameof(Toadstool), Toadstool), (nameof(Flower), Flower),
    ];

    /// <summary>It leaves the north of the cell free for ears.</summary>
    private static Mesh Head() => Slab(Figure.Rectangle(Width, 0.7f).Rounded(0.29f).At(0, -0.07f), bevel: 0.08f);

    private static Mesh Cheeks(float z) => Spot(0.255f, z, 0.055f).MirroredX().In(Blush);

    /// <summary>
    /// The arc starts at x 0, since its centre and its radius are both 0.052. It runs through the
    /// south, so the mirrored pair meets in the middle as one curled mouth.
    /// </summary>
    private static Mesh Muzzle(float z) => Arc(0.052f, z, 0.052f, 180, 340, width: 0.026f).MirroredX().In(Ink);

    /// <summary>
    /// Only the tip moves with `tipX`, for the ear and its pink inside alike. The ears end at 0.48,
    /// just under the head's top of 0.5.
    /// </summary>
    private static Mesh PointedEars(float tipX)
    {
        var ear = Slab(
            Figure.Of((0.03f, 0.22f), (0.4f, 0.04f), (tipX, 0.47f)).Rounded(0.08f, steps: 2), 0.14f, 0.48f, bevel: 0.02f, steps: 1);
        return (ear + Decal(Figure.Of((0.17f, 0.25f), (0.32f, 0.17f), (tipX - 0.03f, 0.36f)), y: 0.48f).In(0xFF7FA2)).MirroredX();
    }

    private static Mesh Cat() => Mesh.Merge(
        Head(), PointedEars(tipX: 0.36f), Eyes(0.17f, -0.02f), Muzzle(-0.17f),
        Decal(Figure.Of((-0.05f, -0.1f), (0.05f, -0.1f), (0, -0.17f)), coat: 3).In(0xF0567F),
        Decal(Figure.Of((-0.035f, 0.2f), (0.035f, 0.2f), (0, 0.06f))).Row(3, x: 0.1f).Shaded(0.25f),
        Decal(Figure.Rectangle(0.13f, 0.02f).At(0.26f, -0.17f)).Row(2, z: 0.06f).MirroredX().In(Snow));

    /// <summary>
    /// The eye stalks rise to 0.54, so whites and pupils are painted at that height and not at
    /// `Top`.
    /// </summary>
    private static Mesh Frog() => Mesh.Merge(
        Head(), Puck(0.165f, 0.16f, 0.54f, bevel: 0.04f, sides: 12).At(0.21f, 0, 0.23f).MirroredX(),
        Spot(0.21f, 0.23f, 0.115f, y: 0.54f).MirroredX().In(Snow), Eyes(0.2f, 0.22f, radius: 0.07f, y: 0.54f),
        Arc(0, 0.04f, 0.26f, 225, 315, width: 0.04f).In(Ink), Cheeks(-0.08f), Spot(0.04f, -0.02f, 0.016f).MirroredX().Shaded(0.5f));

    /// <summary>
    /// The eye patch is stretched and turned at the origin, then moved, and mirrored last, which
    /// makes the two lean opposite ways. All parts have colours of their own, so the skin's colour
    /// does not show.
    /// </summary>
    private static Mesh Panda() => Mesh.Merge(
        Head().In(Snow), Puck(0.135f, 0.14f, 0.47f, bevel: 0.04f, sides: 12).At(0.265f, 0, 0.265f).MirroredX().In(Ink),
        Spot(0, 0, 0.1f).Scaled(0.95f, 1, 1.25f).Turned(yaw: -28).At(0.17f, 0, -0.02f).MirroredX().In(Ink),
        Spot(0.155f, 0, 0.045f, coat: 2).MirroredX().In(Snow), Eyes(0.15f, 0, radius: 0.027f),
        Spot(0, -0.16f, 0.04f).Scaled(1.4f, 1, 1).In(Ink), Muzzle(-0.21f), Cheeks(-0.2f));

    private static Mesh Pig() => Mesh.Merge(
        Head(), PointedEars(tipX: 0.41f), Eyes(0.19f, 0.05f, radius: 0.052f),
        Puck(0.125f, 0.46f, 0.56f, bevel: 0.025f, sides: 14).Scaled(1.35f, 1, 1).At(0, 0, -0.16f).In(0xFF7FA2),
        Spot(0.06f, -0.16f, 0.034f, y: 0.56f).MirroredX().In(0xA63A5E));

    private static Mesh Ladybird()
    {
        // Shared by the dome, the dots and the seam, so that the markings stay on the surface when
        // the size changes.
        const float shell = 0.4f;
        // Made at the top of the shell, sunk by 0.012, and then turned about the shell's centre,
        // which slides it over the surface.
        static Mesh Dot(float tilt, float yaw) =>
            Shapes.Dome(0.08f, sides: 8).Scaled(1, 0.3f, 1).At(0, shell - 0.012f, 0).Turned(tilt, yaw);

        // The seam is a ring stood upright. `Warped` lifts whatever is below 0 up to 0, so that
        // only the upper half arches over the shell.
        var markings = (Dot(32, 55) + Dot(34, 135) + Dot(62, 95) + Dot(68, 150)).MirroredX()
            + Shapes.Torus(shell - 0.01f, 0.016f, sides: 16, tubeSides: 4).Turned(roll: 90)
                .Warped(point => point.WithY(MathF.Max(0, point.Y)));
        // The markings join the dome before the scaling, so they are squashed with it and still
        // fit.
        var back = (Shapes.Dome(shell) + markings.In(Ink)).Scaled(1, 1, 0.9f).At(0, 0.12f, 0.05f);
        return Mesh.Merge(
            back, Puck(0.36f, top: 0.13f, sides: 12).At(0, 0, 0.04f).In(Ink), Shapes.Sphere(0.18f, sides: 10).At(0, 0.2f, -0.25f).In(Ink),
            Shapes.Sphere(0.052f, sides: 6).At(0.075f, 0.3f, -0.36f).MirroredX().In(Snow));
    }

    private static Mesh Toadstool()
    {
        static Mesh Wart(float tilt, float radius) => Shapes.Dome(radius, sides: 10).Scaled(1, 0.3f, 1).At(0, 0.4f, 0).Turned(tilt);

        // The second ring of warts is turned by 36 degrees, half of the 72 between neighbours, so
        // they sit in the gaps of the first.
        var cap = Shapes.Dome(Radius, sides: 18)
            + (Wart(0, 0.11f) + Wart(42, 0.09f).Around(5) + Wart(68, 0.07f).Around(5).Turned(yaw: 36)).In(Snow);
        return cap.Scaled(1, 0.62f, 1).At(0, 0.27f, 0) + Shapes.Cone(0.29f, 0.3f, topRadius: 0.22f, sides: 12).On(0, 0, 0).In(Cream);
    }

    /// <summary>
    /// Six petals stand 0.245 from the middle and from each other, but are about 0.3 wide, so they
    /// overlap into a closed ring.
    /// </summary>
    private static Mesh Flower() => Mesh.Merge(
        Slab(Outlines.Blossom, top: 0.24f, bevel: 0).Scaled(0.9f, 1, 0.9f).In(Leaf),
        Shapes.Sphere(0.165f, sides: 8).Scaled(0.92f, 0.95f, 1.1f).At(0, 0.33f, 0.245f).Around(6),
        Shapes.Sphere(0.17f, sides: 10).Scaled(1, 0.6f, 1).At(0, 0.45f, 0).In(Gold));
}
