/*
 * Stacks the members downward, on an axis where Y grows upward. Measuring and arranging take each
 * member's width from the same helper, so both see the same heights for a given room. Height to
 * spare goes to flexible members, and what they leave is split by the alignment.
 */
namespace Corvane.Engine;

/// <summary>Children one under the other, from the top.</summary>
public sealed class ColumnLayout : Layout
{
    private protected override float MeasureWidth(List<CanvasRect> members)
    {
        var width = 0f;
        foreach (var member in members) width = MathF.Max(width, member.MeasureWidth());
        return width;
    }

    private protected override float MeasureHeight(List<CanvasRect> members, float width)
    {
        var height = Gaps(members.Count);
        foreach (var member in members) height += member.MeasureHeight(WidthOf(member, width));
        return height;
    }

    private protected override void Arrange(List<CanvasRect> members, Rect room)
    {
        var (spare, flexibility) = (room.Height - MeasureHeight(members, room.Width), 0f);
        foreach (var member in members) flexibility += member.Flexibility;

        // With 40 to spare and flexibilities 1 and 3, growth is 10 and the members gain 10 and 30.
        // Too little room shrinks nobody.
        var growth = spare > 0 && flexibility > 0 ? spare / flexibility : 0;
        var top = room.Max.Y - (spare - growth * flexibility) * (1 - Alignment.Y);
        foreach (var member in members)
        {
            var width = WidthOf(member, room.Width);
            var height = member.MeasureHeight(width) + growth * member.Flexibility;
            member.TakeSlot(new Rect(room.X + (room.Width - width) * Alignment.X, top - height, width, height));
            top -= height + Spacing;
        }
    }

    /// <summary>
    /// A fixed width may exceed the room; a width fitted to content is capped at it.
    /// </summary>
    private static float WidthOf(CanvasRect member, float room) =>
        member.FixedSize(0) ?? (member.Fills(0) ? room : MathF.Min(room, member.MeasureWidth()));
}
