namespace Pelmora;

/// <summary>Builds the opening for a block skin: a tile with a rim, over a shaft that has a ring for every block it takes.</summary>
public static class HoleModel
{
    /// <summary>The material that takes the colour of the blocks.</summary>
    public const string Paint = "Hole Edge";

    private const float RimWidth = 0.05f;

    /// <param name="opening">Around the origin, a little wider than the block, and no more than 0.86 across.</param>
    public static ObjectTemplate Template(Figure opening, int count, float blockHeight)
    {
        // Every skin's holes are named at the start, but few are ever shown.
        var meshes = new Lazy<(Mesh Tile, Mesh Shaft, Mesh Mask)>(() =>
        {
            var outer = Widened(opening);
            var shaft = Rim(outer, opening) + Shaft(opening, count, blockHeight);
            return (Shapes.Flat(FloorTemplates.TileOutline, outer), shaft, Shapes.Flat(outer));
        });

        return new ObjectTemplate(() =>
        {
            var (tile, shaft, mask) = meshes.Value;
            var root = new SceneObject("Hole") { LocalPosition = new Vector3(0, FloorTemplates.Surface, 0) };
            root.Add(new MeshRenderer(tile, Resources.Get<Material>(FloorTemplates.Paint)) { CastsShadows = false });
            root.Add(new MeshRenderer(shaft, Resources.Get<Material>(Paint)) { CastsShadows = false });
            FloorTemplates.CutGround(root, mask);
            return root;
        }, makeShared: () => _ = meshes.Value);
    }

    private static Figure Widened(Figure figure) => new(figure.Points.Select(point => point + Vector2.Normalize(point) * RimWidth));

    private static Mesh Rim(Figure outer, Figure opening) => Shapes.Extrusion(outer, 0.04f, bevel: 0.015f, steps: 1, opening);

    private static Mesh Shaft(Figure opening, int count, float blockHeight)
    {
        const float ringHeight = 0.05f;
        var floorAt = -count * blockHeight - 0.04f;
        var rings = Enumerable.Range(0, count).Select(ring =>
        {
            var (top, bottom) = (-ring * blockHeight, -(ring + 1) * blockHeight);
            return Wall(opening, top, bottom + ringHeight, shade: 1)
                + Wall(opening, bottom + ringHeight, ring == count - 1 ? floorAt : bottom, shade: 1.7f);
        });
        return Mesh.Merge(rings) + Shapes.Flat(opening).At(0, floorAt, 0).Painted(Gloom(floorAt, 0.66f));
    }

    private static Mesh Wall(Figure opening, float top, float bottom, float shade)
    {
        var prism = Shapes.Extrusion(opening, top - bottom).At(0, (top + bottom) / 2, 0);
        var vertices = prism.Vertices.ToArray();
        var sides = prism.Indices.ToArray().Chunk(3).Where(triangle => MathF.Abs(vertices[triangle[0]].Normal.Y) < 0.5f);
        return new Mesh(vertices, [.. sides.SelectMany(triangle => triangle)]).InsideOut()
            .Painted(vertex => Gloom(vertex.Position.Y, shade));
    }

    /// <summary>Little light reaches down a shaft.</summary>
    private static Color Gloom(float y, float shade)
    {
        var light = Maths.Clamp01(shade * float.Lerp(0.42f, 0.72f, MathF.Exp(1.6f * y)));
        return new Color(light, light, light * 1.1f);
    }
}
