using Corvane.Engine;

namespace Corvane.Desktop.Tests;

public sealed class PixelPartsTests
{
    private static readonly Vector2Int Picture = new(1000, 1000);

    /// <summary>Boxes as (left, bottom, right, top), added in turn, and the parts that they make.</summary>
    public static TheoryData<int[][], int[][]> Cases => new()
    {
        // Far apart: one part each, rather than all between them.
        { [[0, 0, 100, 100], [800, 800, 900, 900]], [[0, 0, 100, 100], [800, 800, 900, 900]] },
        // Near: shading what lies between costs less than a pass of its own.
        { [[0, 0, 100, 100], [300, 0, 400, 100]], [[0, 0, 400, 100]] },
        // A part that grows until it meets another takes it in.
        { [[0, 0, 100, 100], [800, 800, 900, 900], [0, 0, 850, 850]], [[0, 0, 900, 900]] },
        // Beyond the picture, cut to it; wholly beyond, nothing.
        { [[-200, 900, 100, 1200], [2000, 2000, 2100, 2100]], [[0, 900, 100, 1000]] },
        // Small ones along an edge: a thin strip costs less than passes of their own.
        { [[0, 0, 40, 40], [960, 0, 1000, 40], [480, 480, 520, 520]], [[0, 0, 1000, 40], [480, 480, 520, 520]] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void BoxesThatLieFarApartAreKeptApartAndTheRestJoined(int[][] added, int[][] expected)
    {
        var parts = new PixelParts();
        parts.Clear(Picture);
        foreach (var box in added) parts.Add(Box(box));

        Assert.Equal(expected.Select(Box).OrderBy(Key), parts.Boxes.ToArray().OrderBy(Key));
    }

    [Fact]
    public void EachPartIsWidenedByTheMarginOutToEvenRowsAndColumns()
    {
        var parts = new PixelParts();
        parts.Clear(Picture);
        parts.Add(Box([0, 0, 10, 10]));
        parts.Add(Box([13, 0, 20, 10]));
        parts.Add(Box([900, 900, 910, 910]));
        Assert.Equal(2, parts.Count);

        parts.Widen(2);
        Assert.Equal([Box([0, 0, 22, 12]), Box([898, 898, 912, 912])], parts.Boxes.ToArray().OrderBy(Key));
    }

    private static PixelBox Box(int[] sides) => new(new Vector2Int(sides[0], sides[1]), new Vector2Int(sides[2], sides[3]));

    private static (int, int) Key(PixelBox box) => (box.Min.X, box.Min.Y);
}
