/*
 * Checks generated meshes by measuring them: enclosed volume, direction of normals, which
 * triangles survive trimming or splitting, memory taken and bounds. The solids are kept as named
 * recipes with their expected volumes, and one theory builds each in turn. The other tests compare
 * triangles by the positions of their corners, so the numbering of vertices does not matter.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Engine.Tests;

public sealed class ShapesTests
{
    private static readonly Figure Square = Figure.Rectangle(1, 1);

    /// <summary>
    /// Volumes come from plain geometry, such as 4.189 for a ball of radius 1. That ball is a box
    /// of side 2 whose rounding of 5 is held to half its side. The openings leave 36 - 5 = 31. The
    /// mirrored wedge has 3, doubled by the stretch and again because MirroredX keeps the first
    /// half beside its mirror image: 12. The warp only shears the cube, so it keeps its volume of
    /// 1.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Solids = new()
    {
        ["box"] = (() => Shapes.Box(1, 2, 3), 6),
        ["rounded box"] = (() => Shapes.RoundedBox(1, 1, 1, 0.2f, steps: 8), 0.908f),
        ["box rounded to a ball"] = (() => Shapes.RoundedBox(2, 2, 2, 5, steps: 16), 4.189f),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, sides: 64), 6.283f),
        ["bevelled cylinder"] = (() => Shapes.Cylinder(1, 2, 0.1f, sides: 64), 6.257f),
        ["cone"] = (() => Shapes.Cone(1, 3, sides: 64), 3.142f),
        ["sphere"] = (() => Shapes.Sphere(1, 64), 4.189f),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 64, 48), 9.87f),
        ["wedge"] = (() => Shapes.Wedge(2, 1, 3), 3),
        ["concave, given clockwise"] = (() => Shapes.Extrusion(Figure.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 1), 3),
        ["rounded star"] = (() => Shapes.Extrusion(Figure.Star(5, 1, 0.5f).Rounded(0.05f), 1, 0.01f), 1.469f),
        ["slab with an opening"] = (() => Shapes.Extrusion(Square, 1, 0.02f, holes: Figure.Circle(0.3f, 48)), 0.717f),
        ["openings in rows"] = (() => Shapes.Extrusion(Figure.Rectangle(6, 6), 1,
            holes: [Square.At(-2, 0), Square, Square.At(2, 0), Square.At(2, 2), Square.At(0, 2)]), 31),
        ["mirrored and stretched"] = (() => Shapes.Wedge(2, 1, 3).Turned(yaw: 30).Scaled(2, 1, 1).At(5, 0, 0).MirroredX(), 12),
        ["warped and faceted"] = (() => Shapes.Box(1, 1, 1).Warped(point => point.WithX(point.X + point.Y)).Faceted(), 1),
    };

    /// <summary>
    /// The theory is given names only, and looks up each recipe by its name.
    /// </summary>
    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Away from the origin, a missing or reversed triangle changes the volume that the others enclose.
        var mesh = Solids[name].Build().At(3, 4, 5);
        var volume = 0.0;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var face = Vector3.Cross(triangle[1].Position - triangle[0].Position, triangle[2].Position - triangle[0].Position);
            // Each triangle forms a tetrahedron with the origin, whose signed volume is a sixth of
            // this product. Those facing away from the origin add and the others subtract, which
            // leaves the volume inside.
            volume += Vector3.Dot(triangle[0].Position, face) / 6;
            // Slivers with almost no area have no reliable direction and are passed over. For the
            // rest, 0.6 allows smoothed normals to lean up to about 53 degrees from their face.
            if (face.Length() > 1e-5f)
                Assert.All(triangle, corner => Assert.InRange(Vector3.Dot(corner.Normal, Vector3.Normalize(face)), 0.6f, 1.001f));
        }

        // The ratio may be off by 1%, because flat facets enclose a little less than the curve: a
        // cylinder of 64 sides lacks about 0.16%.
        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
    }

    [Fact]
    public void OnlyTrianglesWithEveryCornerHiddenAreLeftOut()
    {
        // Two cells side by side: every corner of the western one is hidden, and one corner of each eastern triangle is not.
        var sheet = Shapes.Ground(2, 1, columns: 2);
        // The sheet's corners are at x -1, 0 and 1, so the limit of 0.5 hides the first two
        // columns of points.
        var trimmed = sheet.Without(point => point.X < 0.5f);

        Assert.Equal(Triangles(sheet).Where(triangle => triangle.Any(corner => corner.X > 0.5f)), Triangles(trimmed));
        // The two points used only by the western cell are dropped, so 4 of 6 remain.
        Assert.Equal(4, trimmed.Vertices.Length);

        static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
            mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    [InlineData(1, 4)]
    public void EachTriangleGoesToTheCellThatHoldsItsMiddle(int across, int deep)
    {
        // A sheet of 6 by 4 squares, 12 by 8 units, its corner at the origin, lifted where it leans, so that height plays no part.
        var sheet = Shapes.Ground(12, 8, columns: 6, rows: 4).At(6, 0, 4).Warped(point => point.WithY(point.X / 3));
        var cells = sheet.InCells(across, deep);

        Assert.Equal(across * deep, cells.Length);
        var (width, depth) = (12f / across, 8f / deep);
        foreach (var (cell, mesh) in cells.Index())
        {
            // Cells are numbered along x first, then z. With 3 across and 2 deep, cell 4 is column
            // 1, row 1, and holds middles from 4 to 8 both ways.
            var (column, row) = (cell % across, cell / across);
            Assert.All(Triangles(mesh), triangle =>
            {
                var middle = (triangle[0] + triangle[1] + triangle[2]) / 3;
                Assert.InRange(middle.X, column * width, (column + 1) * width);
                Assert.InRange(middle.Z, row * depth, (row + 1) * depth);
            });
        }

        // Each square's two triangles, 48 in all, and each once.
        var all = cells.SelectMany(Triangles).Select(Key).Order().ToArray();
        // Sorted text keys make the comparison independent of the cells' order, but a lost,
        // doubled or altered triangle still shows.
        Assert.Equal(Triangles(sheet).Select(Key).Order(), all);
        Assert.Equal(6 * 4 * 2, all.Length);

        static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
            mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);

        static string Key(Vector3[] triangle) => string.Join(' ', triangle);
    }

    [Fact]
    public void AMergeOfManyPartsTakesLittleMoreMemoryThanTheWholeThatItMakes()
    {
        // ToArray builds the parts now; left lazy, they would be built inside Merge and counted
        // with it.
        var parts = Enumerable.Range(0, 200).Select(copy => Shapes.Box(1, 1, 1).At(copy, 0, 0)).ToArray();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var whole = Mesh.Merge(parts);
        var taken = GC.GetAllocatedBytesForCurrentThread() - before;

        var size = whole.Vertices.Length * Unsafe.SizeOf<Vertex>() + whole.Indices.Length * sizeof(int);
        Assert.Equal(200 * parts[0].Vertices.Length, whole.Vertices.Length);
        // The result's own arrays are the lower limit. The 10% above them leaves no room for a
        // second copy or for lists that grow by doubling.
        Assert.InRange(taken, size, size * 1.1);
    }

    [Fact]
    public void PartsArePlacedByTheirBaseAndRowsByTheirMiddle()
    {
        // On puts the base at y 3, so the box reaches 5. The three copies stand at x -2, 0 and 2,
        // each reaching half a unit further.
        var bounds = Shapes.Box(1, 2, 1).On(0, 3, 1).Row(3, x: 2).Bounds;

        Assert.Equal(Bounds.Between(new Vector3(-2.5f, 3, 0.5f), new Vector3(2.5f, 5, 1.5f)), bounds);
    }
}
