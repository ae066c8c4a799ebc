using Corvane.Engine;

namespace Corvane.Desktop.Tests;

public sealed class PixelPartsTests
{
    private static readonly Vector2Int Picture = new(100, 100);

    /// <summary>Boxes as (left, bottom, right, top), added in turn, and the parts that they make.</summary>
    public static TheoryData<int[][], int[][]> Cases => new()
    {
        // Far apart: one part each, rather than all between them.
        { [[0, 0, 10, 10], [80, 80, 90, 90]], [[0, 0, 10, 10], [80, 80, 90, 90]] },
        // Side by side: joining them costs no more than a part of its own.
        { [[0, 0, 10, 10], [10, 0, 20, 10]], [[0, 0, 20, 10]] },
        // A part that grows until it meets another takes it in.
        { [[0, 0, 10, 10], [40, 0, 50, 10], [5, 0, 45, 10]], [[0, 0, 50, 10]] },
        // Beyond the picture, cut to it; wholly beyond, nothing.
        { [[-20, 90, 10, 120], [200, 200, 210, 210]], [[0, 90, 10, 100]] },
        // One more than there is room for goes into the part that it makes grow least.
        {
            [[0, 0, 4, 4], [30, 0, 34, 4], [60, 0, 64, 4], [90, 0, 94, 4], [62, 8, 66, 12]],
            [[0, 0, 4, 4], [30, 0, 34, 4], [60, 0, 66, 12], [90, 0, 94, 4]]
        },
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
    public void PartsThatMeetOnceWidenedAreJoined()
    {
        var parts = new PixelParts();
        parts.Clear(Picture);
        parts.Add(Box([0, 0, 10, 10]));
        parts.Add(Box([13, 0, 20, 10]));
        Assert.Equal(2, parts.Count);

        parts.Widen(2);
        Assert.Equal([Box([0, 0, 22, 12])], parts.Boxes.ToArray());
    }

    private static PixelBox Box(int[] sides) => new(new Vector2Int(sides[0], sides[1]), new Vector2Int(sides[2], sides[3]));

    private static (int, int) Key(PixelBox box) => (box.Min.X, box.Min.Y);
}
