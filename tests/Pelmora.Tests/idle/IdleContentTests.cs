/*
 * Checks the idle world's built content in two ways. One test visits the world, steps the level of
 * each structure view up from 1 and compares the size of its meshes. The other builds the sea and
 * the ground on their own and samples both from above on a grid. The nested height map serves that
 * second test: it sorts a mesh's triangles into squares once, then answers each point query from a
 * single square.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class IdleContentTests
{
    [Fact]
    public void EveryLevelOfEveryStructureHasAPictureAndAddsToItsModel()
    {
        using var game = new HeadlessGame();
        game.VisitIdleWorld(openIslands: 3);
        var views = game.All<IdleStructureView>().ToList();
        Assert.Equal(game.Contexts.game.GetGroup(GameMatcher.IdleStructureMaxLevel).Count, views.Count);

        foreach (var view in views)
        {
            // Starting from 0 makes level 1 add something too. The comparison below is strict, so
            // a level that only swaps its model for one with as many triangles fails.
            var (structure, before) = (view.LinkedEntity, 0);
            for (var level = 1; level <= structure.idleStructureMaxLevel.Value; level++)
            {
                var name = structure.hasIdleBuilding ? IdleAssets.Building(view.Address, level)
                    : structure.hasIdleDecoration ? IdleAssets.Decoration(view.Address, level)
                    : IdleAssets.IslandUpgrade(view.Address, level);
                var picture = new DrawList();
                // Composing is itself the check: a picture that cannot be drawn throws here, and
                // the list is not read afterwards.
                Assert.IsType<ModelPicture>(Resources.Get<Sprite>(name).Texture).Compose(picture);

                structure.ReplaceIdleStructureLevel(level);
                game.RunFrames();
                var size = view.Visuals!.FindAll<MeshRenderer>().Sum(renderer => renderer.Mesh.Indices.Length);
                Assert.True(size > before, $"{name} adds nothing to the level before it.");
                before = size;
            }
        }

        var camera = game.Contexts.game.idleWorldCamera.Value;
        Assert.All(camera.Object.Parent!.Tree(), node => Assert.True(camera.Layers.Contains(node.Layer), $"{node} cannot be seen."));
    }

    /// <summary>The camera looks down on the land, so water that lies under it, below the highest wave, cannot be seen.</summary>
    [Fact]
    public void WhereTheSeaHasAGapTheLandAboveHidesIt()
    {
        const float Step = 0.25f, Clearance = 0.1f;
        using var game = new HeadlessGame();
        var stretches = Sea.Build().FindAll<MeshRenderer>().ToDictionary(stretch => stretch.Object.LocalPosition.X);

        for (var island = 0; island < IslandPlan.Count; island++)
        {
            var water = stretches[IslandPlan.PositionOf(island).X];
            var (sea, land) = (new Heights(water.Mesh), new Heights(Mesh.Merge(IslandTemplate.GroundOf(island))));
            var (least, highestWave) = (water.Mesh.Bounds.Min, Sea.Level + water.Material.Waves.Height);
            var gaps = 0;
            for (var x = least.X; x <= water.Mesh.Bounds.Max.X; x += Step)
            {
                for (var z = least.Z; z <= water.Mesh.Bounds.Max.Z; z += Step)
                {
                    if (sea.At(x, z) is not null) continue;

                    gaps++;
                    // Over a gap without land the height is null, and null compared with a number
                    // is false, so missing land fails just as low land does.
                    Assert.True(
                        land.At(x, z) > highestWave + Clearance, $"The sea of island {island + 1} has a gap in view at ({x}, {z}).");
                }
            }

            // A sea without gaps would pass the loops above with nothing checked.
            Assert.True(gaps > 0, $"The sea of island {island + 1} is drawn under all of its land.");
        }
    }

    /// <summary>The height of a mesh seen from above, at its highest, with its triangles sorted into squares of one unit.</summary>
    private sealed class Heights
    {
        private readonly Dictionary<(int, int), List<Vector3[]>> _squares = [];

        public Heights(Mesh mesh)
        {
            foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3))
            {
                var min = Vector3.Min(triangle[0], Vector3.Min(triangle[1], triangle[2]));
                var max = Vector3.Max(triangle[0], Vector3.Max(triangle[1], triangle[2]));
                // A triangle is listed in every square its bounding box touches, so a query needs
                // one square only. Corners from x 0.5 to 2.2 give columns 0, 1 and 2. Floor keeps
                // -0.5 in column -1, where a bare cast would give 0.
                for (var x = (int)MathF.Floor(min.X); x <= (int)MathF.Floor(max.X); x++)
                {
                    for (var z = (int)MathF.Floor(min.Z); z <= (int)MathF.Floor(max.Z); z++)
                    {
                        if (!_squares.TryGetValue((x, z), out var list)) _squares[(x, z)] = list = [];
                        list.Add(triangle);
                    }
                }
            }
        }

        public float? At(float x, float z)
        {
            float? highest = null;
            foreach (var triangle in _squares.GetValueOrDefault(((int)MathF.Floor(x), (int)MathF.Floor(z)), []))
            {
                var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
                var area = Cross(b - a, c - a);
                // A triangle that stands upright has no area from above, and the division below
                // would fail on it.
                if (MathF.Abs(area) < 1e-9f) continue;

                // The weights of b and c at the point; dividing by the signed area makes the
                // winding irrelevant. With a (0,0,0), b (1,2,0) and c (0,0,1), the point (0.5,
                // 0.25) gives u 0.5, v 0.25 and a height of 1.
                var (u, v) = (Cross(new Vector3(x, 0, z) - a, c - a) / area, Cross(b - a, new Vector3(x, 0, z) - a) / area);
                const float edge = -1e-4f;
                // The slack lets a point on the edge between two triangles count as inside despite
                // rounding.
                if (u < edge || v < edge || u + v > 1 - edge) continue;

                var y = a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
                highest = highest is { } other ? MathF.Max(other, y) : y;
            }

            return highest;
        }

        private static float Cross(Vector3 one, Vector3 other) => one.X * other.Z - one.Z * other.X;
    }
}
