/*
 * Places the members in a block of fixed-size cells that is aligned as a whole; the cells neither
 * grow nor shrink with the room.
 */
namespace Corvane.Engine;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    /// <summary>
    /// At least 1, since rows and cell positions are found by dividing by it.
    /// </summary>
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = Math.Max(1, columns);
    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;

    private protected override float MeasureWidth(List<CanvasRect> members) => Columns * CellSize.X + Gaps(Columns);

    private protected override float MeasureHeight(List<CanvasRect> members, float width)
    {
        // Rounds up: 7 members in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (members.Count + Columns - 1) / Columns;
        return rows * CellSize.Y + Gaps(rows);
    }

    private protected override void Arrange(List<CanvasRect> members, Rect room)
    {
        var size = new Vector2(MeasureWidth(members), MeasureHeight(members, room.Width));
        // The lower left corner of the top left cell; Y grows upward, so later rows step by a
        // negative index.
        var first = room.Min + (room.Size - size) * Alignment + new Vector2(0, size.Y - CellSize.Y);
        var step = CellSize + new Vector2(Spacing);
        for (var i = 0; i < members.Count; i++)
            members[i].TakeSlot(new Rect(first + step * new Vector2(i % Columns, -(i / Columns)), CellSize));
    }
}
