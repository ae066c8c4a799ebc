/*
 * Builds the prize blocks in the same way as ToyBlocks: All pairs method names with builders, and
 * SkinsContent registers them. Star and Heart are cut from the figures in Outlines that also shape
 * holes, and are scaled by 0.97 across but not in height, which keeps them slightly inside that
 * outline.
 */
using static Pelmora.BlockParts;

namespace Pelmora;

/// <summary>Blocks that feel like a prize.</summary>
internal static class TreasureBlocks
{
    public static (string, Func<Mesh>)[] All =>
    [
        (nameof(Gift), Gift), (nameof(Gem), Gem), (nameof(Star), Star), (nameof(Crown), Crown), (nameof(Treasure), Treasure),
        (nameof(Heart), Heart),
    ];

    private static Mesh Gift()
    {
        // The lower bar wraps the box and the upper one the lid, each a little larger than what it
        // covers: 0.77 over 0.76, and a top of 0.49 over the lid's 0.48. Flush faces would flicker
        // or hide the ribbon.
        var ribbon = Bar(0.15f, 0.77f, 0, 0.34f) + Bar(0.15f, 0.85f, 0.32f, 0.49f);
        var loop = Shapes.Torus(0.085f, 0.04f, sides: 8, tubeSides: 5).Scaled(1.25f, 1.2f, 1).Turned(roll: 14).At(0.15f, 0.54f, 0);
        return Mesh.Merge(
            Shapes.RoundedBox(0.76f, 0.4f, 0.76f, 0.06f, steps: 1).On(0, 0, 0).Shaded(0.1f),
            Shapes.RoundedBox(Width, 0.17f, Width, 0.05f, steps: 1).On(0, 0.31f, 0),
            (ribbon + ribbon.Turned(yaw: 90)).In(0xFFC21F),
            (loop.MirroredX().Turned(yaw: -30) + Shapes.Sphere(0.07f, sides: 6).At(0, 0.54f, 0)).In(0xFFE27A));
    }

    // Facets that catch the light by turns do what refraction would.
    private static Mesh Gem() => Mesh.Merge(
        Shapes.Lathe(8, (0, 0), (0.24f, 0), (Radius, 0.26f), (Radius, 0.31f), (0.26f, Top), (0, Top)).Turned(yaw: 22.5f).Faceted()
            .Painted(vertex => Color.White.Darker(0.12f + 0.12f * MathF.Cos(4 * MathF.Atan2(vertex.Normal.X, vertex.Normal.Z) + 1.2f))),
        Decal(Figure.Circle(0.25f, sides: 8)).In(0xA6EEFF),
        Decal(Figure.Star(4, 0.14f, 0.04f).At(-0.06f, 0.05f), coat: 2).In(Snow));

    private static Mesh Star() => Mesh.Merge(
        Slab(Outlines.Star, bevel: 0.04f).Scaled(0.97f, 1, 0.97f), Eyes(0.1f, 0, radius: 0.045f),
        Arc(0, -0.06f, 0.07f, 205, 335, 0.028f).In(Ink),
        Spot(0.17f, -0.085f, 0.038f).MirroredX().In(0xFF9A6B));

    private static Mesh Crown()
    {
        // One point with its pearl and gem is built at the rim, then repeated six times around the
        // centre. It is squashed and tilted before On places it, so the tilt does not move it away
        // from the rim.
        var point = Shapes.Cone(0.17f, 0.26f, topRadius: 0.03f, sides: 4).Scaled(1.4f, 1, 0.4f).Faceted()
            .Turned(pitch: 8).On(0, 0.26f, 0.33f)
            + Shapes.Sphere(0.052f, sides: 6).At(0, 0.54f, 0.355f).In(Snow)
            + Shapes.Sphere(0.055f, sides: 4).Faceted().At(0, 0.19f, 0.365f).In(0x2FA8F5);
        return Mesh.Merge(
            Puck(0.365f, top: 0.29f), Puck(0.41f, top: 0.1f, bevel: 0.04f).In(Snow), point.Around(6),
            Shapes.Dome(0.3f, sides: 12).Scaled(1, 0.7f, 1).At(0, 0.28f, 0).In(0xD9304F), Shapes.Sphere(0.06f, sides: 6).At(0, 0.52f, 0));
    }

    private static Mesh Treasure()
    {
        // Half-sunk in a bar, a flattened cylinder makes a chest with a rounded lid. The swell
        // enlarges both alike, so the gold bands follow the chest closely: the lid peaks near 0.50
        // without swell and near 0.52 with 0.025.
        static Mesh Barrel(float width, float swell) =>
            Shapes.Cylinder(0.36f + swell, width, sides: 12).Turned(roll: 90).Scaled(1, 0.62f, 1).At(0, 0.28f, 0)
            + Bar(width, 0.7f + 2 * swell, 0, 0.28f);

        var fittings = Barrel(0.11f, swell: 0.025f).At(0.27f, 0, 0).MirroredX() + Bar(0.82f, 0.76f, 0.24f, 0.29f)
            + Shapes.RoundedBox(0.19f, 0.22f, 0.1f, 0.04f, steps: 1).At(0, 0.28f, -0.37f);
        return Barrel(0.79f, swell: 0) + fittings.In(Gold) + Spot(0, 0.02f, 0.035f).OnFront().In(Ink);
    }

    private static Mesh Heart() =>
        Slab(Outlines.Heart, bevel: 0.06f).Scaled(0.97f, 1, 0.97f) + Arc(-0.2f, 0.16f, 0.1f, 90, 190, width: 0.05f).In(0xFFD3DE);
}
