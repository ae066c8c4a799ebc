namespace Pelmora;

/// <summary>What block models are made of. They stand on their origin, and what is left white takes the skin's colour.</summary>
internal static class BlockParts
{
    public const float Width = 0.84f;
    public const float Radius = Width / 2;

    /// <summary>The height of every block: the part that lies level with the floor in a full hole.</summary>
    public const float Top = 0.5f;

    public const uint Ink = 0x35304F;
    public const uint Snow = 0xFFFFFF;
    public const uint Cream = 0xFFF3DC;
    public const uint Gold = 0xFFCF3F;
    public const uint Red = 0xF0484F;
    public const uint Leaf = 0x4DBE55;
    public const uint Blush = 0xFF9DB4;

    private const float CoatThickness = 0.004f;

    /// <summary>A plain box between two heights.</summary>
    public static Mesh Bar(float width, float depth, float bottom, float top) => Shapes.Box(width, top - bottom, depth).On(0, bottom, 0);

    public static Mesh Slab(Figure figure, float bottom = 0, float top = Top, float bevel = 0.06f, int steps = 2) =>
        Shapes.Extrusion(figure, top - bottom, bevel, steps).On(0, bottom, 0);

    public static Mesh Puck(float radius, float bottom = 0, float top = Top, float bevel = 0, int sides = 18, int steps = 1) =>
        Shapes.Cylinder(radius, top - bottom, bevel, sides, steps).On(0, bottom, 0);

    /// <summary>A figure painted on a block's top; a higher coat covers a lower one.</summary>
    public static Mesh Decal(Figure figure, int coat = 1, float y = Top) => Shapes.Flat(figure).At(0, y + coat * CoatThickness, 0);

    public static Mesh Spot(float x, float z, float radius, int coat = 1, float y = Top) =>
        Decal(Figure.Circle(radius, sides: radius > 0.11f ? 18 : 10).At(x, z), coat, y);

    /// <summary>A painted arc about a point, between two angles anticlockwise from the east.</summary>
    public static Mesh Arc(float x, float z, float radius, float from, float to, float width)
    {
        const int steps = 6;
        IEnumerable<Vector2> Side(float distance) => Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(from, to, (float)step / steps) / 180)
            .Select(angle => new Vector2(float.CosPi(angle), float.SinPi(angle)) * distance);

        return Decal(new Figure([.. Side(radius + width / 2), .. Side(radius - width / 2).Reverse()]).At(x, z), coat: 2);
    }

    public static Mesh Eyes(float apart, float z, float radius = 0.06f, float y = Top) =>
        Spot(apart, z, radius, coat: 3, y).MirroredX().In(Ink)
        + Spot(-0.3f * radius, z + 0.35f * radius, 0.35f * radius, coat: 4, y).Row(2, x: 2 * apart).In(Snow);

    /// <summary>Copies wound out from the middle like a sunflower's seeds, which looks strewn and never overlaps.</summary>
    public static IEnumerable<Mesh> Strewn(Mesh piece, int count, float from, float to, Func<float, float> heightAt) =>
        Enumerable.Range(0, count).Select(copy =>
        {
            var distance = float.Lerp(from, to, MathF.Sqrt((copy + 0.5f) / count));
            return piece.Turned(yaw: 71 * copy).At(0, heightAt(distance), distance).Turned(yaw: 137.5f * copy);
        });

    /// <summary>In a colour of its own.</summary>
    public static Mesh In(this Mesh mesh, uint rgb) => mesh.Painted(rgb).Untinted();

    /// <summary>In a darker shade of the skin's colour.</summary>
    public static Mesh Shaded(this Mesh mesh, float amount = 0.2f) => mesh.Painted(Color.White.Darker(amount));

    /// <summary>Something drawn on the top, moved to the south side, where the player sees it upright.</summary>
    public static Mesh OnFront(this Mesh decal, float depth = Width) => decal.At(0, -Top, 0).Turned(pitch: -90).At(0, Top / 2, -depth / 2);
}
