/*
 * Builds food models from simple solids and painted decals, one method for each model. `All` pairs
 * the models' names with their methods, so a mesh is built only when its function is called. Parts
 * given a colour with `In` keep it, while the others take the skin's colour. Neighbouring layers
 * overlap slightly in height, which leaves no gaps and no faces in the same plane.
 */
using static Pelmora.BlockParts;

namespace Pelmora;

/// <summary>Blocks that look good enough to eat.</summary>
internal static class FoodBlocks
{
    private const uint Dough = 0xEDB76B;
    private const uint Cocoa = 0x5E3724;

    private static readonly uint[] SprinkleColors = [Snow, Gold, 0x52C7F5, 0x7BE07F];

    /// <summary>
    /// The names come from the methods, so renaming a method also changes the name that callers
    /// see.
    /// </summary>
    public static (string, Func<Mesh>)[] All =>
    [
        (nameof(Doughnut), Doughnut), (nameof(Melon), Melon), (nameof(Cookie), Cookie), (nameof(Cheese), Cheese), (nameof(Sushi), Sushi),
        (nameof(Burger), Burger), (nameof(Waffle), Waffle), (nameof(Chocolate), Chocolate), (nameof(Pumpkin), Pumpkin),
        (nameof(Macaron), Macaron), (nameof(Lemon), Lemon), (nameof(Cake), Cake),
    ];

    private static Mesh Doughnut()
    {
        // The dough is two open shells, up the outside and down the hole, which both stop at 0.34.
        // The icing closes the top, and its edges hang below that height, at 0.27 and 0.3.
        var ring = Shapes.Lathe(18, (0.2f, 0), (0.32f, 0), (0.39f, 0.08f), (0.415f, 0.2f), (0.4f, 0.34f)).In(Dough)
            + Shapes.Lathe(18, (0.12f, 0.34f), (0.11f, 0.2f), (0.2f, 0)).In(Dough);
        var icing = Shapes.Lathe(
            18, (Radius, 0.27f), (0.4f, 0.38f), (0.35f, 0.46f), (0.26f, Top), (0.17f, 0.47f), (0.12f, 0.4f), (0.1f, 0.3f));
        // The height follows the icing's crest at distance 0.26: a sprinkle there lies at 0.5, and
        // one at 0.34 lies at 0.468. Change it together with the icing's profile.
        var sprinkles = Strewn(Shapes.Box(0.035f, 0.035f, 0.085f), 12, 0.17f, 0.34f, distance => Top - 0.4f * MathF.Abs(distance - 0.26f));
        return ring + icing + Mesh.Merge(sprinkles.Select((sprinkle, at) => sprinkle.In(SprinkleColors.GetAtIndexWrapped(at))));
    }

    /// <summary>
    /// The 20 in the stripe test matches the 20 sides of the lathe. A vertex with Uv.X of 0.05
    /// gives 1, which is odd, and so the lighter green. An even number of sides lets the stripes
    /// meet at the seam. Rim, flesh and seeds are stacked by coat.
    /// </summary>
    private static Mesh Melon() => Mesh.Merge(
        Shapes.Lathe(20, (0, 0), (0.25f, 0), (0.35f, 0.1f), (0.41f, 0.28f), (Radius, Top), (0, Top))
            .Painted(vertex => Color.Hex(Maths.RoundToInt(vertex.Uv.X * 20) % 2 == 0 ? 0x2B9447u : 0x6FD162u)).Untinted(),
        Spot(0, 0, 0.385f).In(0xEEF9CF),
        Spot(0, 0, 0.34f, coat: 2),
        Decal(Figure.Of((0, 0.12f), (0.045f, 0.26f), (-0.045f, 0.26f)).Rounded(0.04f, steps: 2), coat: 3).Around(7).In(Ink));

    private static Mesh Cookie() => Mesh.Merge(
        Puck(Radius, 0, 0.18f, bevel: 0.07f),
        Puck(0.385f, 0.17f, 0.32f).In(Cream),
        Puck(Radius, 0.3f, Top, bevel: 0.08f, steps: 2),
        Mesh.Merge(Strewn(Shapes.Cone(0.068f, 0.05f, topRadius: 0.04f, sides: 5), 7, 0, 0.3f, _ => Top + 0.01f)).In(Cocoa));

    /// <summary>
    /// The wedge shrinks only in width and depth, so it keeps its full height. The holes in the
    /// side use a depth of 0.8 to lie at z -0.4 instead of at the edge of the cell.
    /// </summary>
    private static Mesh Cheese() => Mesh.Merge(
        Slab(Outlines.Wedge, bevel: 0.04f).Scaled(0.97f, 1, 0.97f),
        (Spot(-0.13f, -0.19f, 0.1f) + Spot(0.04f, 0.1f, 0.075f) + Spot(0.18f, -0.24f, 0.055f) + Spot(0.09f, -0.08f, 0.03f)).In(0xE89B1C),
        (Spot(0.1f, 0.03f, 0.09f) + Spot(-0.15f, -0.08f, 0.06f)).OnFront(depth: 0.8f).In(0xE89B1C));

    private static Mesh Sushi() => Mesh.Merge(
        Puck(Radius, top: 0.47f, bevel: 0.03f).In(0x2C4A42),
        Slab(Figure.Radial(28, corner => corner % 2 == 0 ? 0.37f : 0.35f), 0.42f, Top, bevel: 0).In(Snow),
        Slab(Figure.Rectangle(0.22f, 0.32f).Rounded(0.08f, steps: 2).At(-0.075f, 0), 0.48f, 0.53f, bevel: 0),
        Puck(0.085f, 0.48f, 0.525f, sides: 8).At(0.125f, 0, 0.085f).In(0x8CD152),
        Puck(0.08f, 0.48f, 0.525f, sides: 8).At(0.125f, 0, -0.085f).In(Gold));

    /// <summary>
    /// The seeds' height traces the top bun, a dome of radius 0.36 flattened to 0.7: 0.13 is about
    /// 0.36 squared, and 0.275 sinks the seeds 0.005 below the dome's base of 0.28. At the middle
    /// this gives 0.527, under the bun's 0.532. Strewing must stay within about 0.36, or the root
    /// has no real value.
    /// </summary>
    private static Mesh Burger() => Mesh.Merge(
        Puck(0.39f, 0, 0.11f, bevel: 0.04f, sides: 16),
        Puck(0.41f, 0.1f, 0.22f, bevel: 0.04f, sides: 16).In(Cocoa),
        Bar(0.62f, 0.62f, 0.22f, 0.24f).Turned(yaw: 20).In(Gold),
        Slab(Figure.Star(11, Radius, 0.36f), 0.24f, 0.28f, bevel: 0).In(Leaf),
        Shapes.Dome(0.36f).Scaled(1, 0.7f, 1).At(0, 0.28f, 0),
        Mesh.Merge(Strewn(Shapes.Box(0.03f, 0.025f, 0.055f), 9, 0, 0.27f, at => 0.275f + 0.7f * MathF.Sqrt(0.13f - at * at))).In(Cream));

    private static Mesh Waffle()
    {
        // The dents reach 0.23 + 0.08 = 0.31 from the middle. The brown square below reaches 0.35,
        // so it forms the floor of them all, about 0.08 under the top.
        float[] places = [-0.23f, 0, 0.23f];
        Figure[] dents = [.. from x in places from z in places select Figure.Rectangle(0.16f, 0.16f).At(x, z)];
        return Mesh.Merge(
            Shapes.Extrusion(Figure.Rectangle(Width, Width).Rounded(0.16f, steps: 3), Top, 0.025f, 1, dents).On(0, 0, 0),
            Decal(Figure.Rectangle(0.7f, 0.7f), y: 0.42f).In(0xB5651D),
            Shapes.RoundedBox(0.22f, 0.1f, 0.2f, 0.03f, steps: 1).Turned(yaw: 25).At(0.08f, 0.52f, 0.07f).In(0xFFF0A0));
    }

    private static Mesh Chocolate()
    {
        // One quarter of the bar, standing on its top at 0.38 and ending at 0.5; `Around(4)` makes
        // the other three.
        var piece = Shapes.Cone(0.26f, 0.12f, topRadius: 0.19f, sides: 4).Faceted().On(0.195f, 0.38f, 0.195f);
        // Used twice: as the red wrapper, and flattened to 0.072 high as the gold foil that shows
        // above it, from 0.22 to 0.292.
        var wrapper = Slab(Figure.Rectangle(Width, Width).Rounded(0.1f, steps: 2), top: 0.24f, bevel: 0.02f, steps: 1);
        return Mesh.Merge(
            Bar(0.78f, 0.78f, 0.2f, 0.38f).Shaded(0.15f), piece.Around(4), wrapper.In(Red),
            wrapper.Scaled(0.98f, 0.3f, 0.98f).At(0, 0.22f, 0).In(Gold));
    }

    private static Mesh Macaron() => Mesh.Merge(
        Puck(Radius, 0, 0.19f, bevel: 0.08f, steps: 2),
        Puck(0.38f, 0.18f, 0.3f).In(Snow),
        Puck(Radius, 0.29f, Top, bevel: 0.1f, steps: 2),
        Decal(Figure.Star(5, 0.2f, 0.1f)).In(Snow));

    /// <summary>
    /// Each segment spans about 41 degrees at its outer corners, less than the 45 that eight copies
    /// allow, so the cream shows between them.
    /// </summary>
    private static Mesh Lemon() => Mesh.Merge(
        Puck(Radius, bevel: 0.03f),
        Spot(0, 0, 0.37f).In(Cream),
        Decal(Figure.Of((0, 0.04f), (0.12f, 0.32f), (-0.12f, 0.32f)).Rounded(0.05f, steps: 2), coat: 2).Around(8));

    private static Mesh Cake()
    {
        Mesh Layer(float bottom, float top) => Slab(Outlines.Wedge, bottom, top, bevel: 0.02f, steps: 1).Scaled(0.97f, 1, 0.97f);
        return Mesh.Merge(
            Layer(0, 0.16f).In(Dough), Layer(0.15f, 0.25f).In(Snow), Layer(0.24f, 0.38f).In(Dough), Layer(0.37f, Top),
            Shapes.Dome(0.11f).Scaled(1, 0.7f, 1).At(0, Top, -0.1f).In(Red));
    }

    /// <summary>
    /// Seven flattened spheres make the ribs. Each reaches 0.185 + 0.24 = 0.425 from the middle,
    /// about the radius of a round block.
    /// </summary>
    private static Mesh Pumpkin() => Mesh.Merge(
        Shapes.Sphere(0.25f, sides: 8).Scaled(0.74f, 1, 0.96f).At(0, 0.25f, 0.185f).Around(7)
            .Painted(Color.White.Darker(0.15f), Color.White),
        Shapes.Cone(0.08f, 0.2f, topRadius: 0.05f, sides: 6).Turned(roll: -12).On(0.01f, 0.4f, 0).In(0x5C8A34),
        Slab(Figure.Of((0, 0), (0.08f, 0.12f), (0, 0.28f), (-0.08f, 0.12f)).Rounded(0.06f, steps: 2), 0.49f, 0.52f, bevel: 0)
            .Turned(yaw: -60).In(Leaf));
}
