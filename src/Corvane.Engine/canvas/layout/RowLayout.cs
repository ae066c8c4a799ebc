/*
 * Shares out the width first, then asks each member for its height at the width it got, since
 * wrapped text grows taller as it narrows. Measuring and arranging run the same sharing, so they
 * agree on the widths for the same room.
 */
namespace Corvane.Engine;

/// <summary>Children side by side, from the left. Where they do not fit, those without a fixed width give way.</summary>
public sealed class RowLayout : Layout
{
    private protected override float MeasureWidth(List<CanvasRect> members)
    {
        var width = Gaps(members.Count);
        foreach (var member in members) width += member.MeasureWidth();
        return width;
    }

    private protected override float MeasureHeight(List<CanvasRect> members, float width)
    {
        Span<float> widths = stackalloc float[members.Count];
        ShareWidth(members, width, widths);

        var height = 0f;
        for (var i = 0; i < members.Count; i++) height = MathF.Max(height, members[i].MeasureHeight(widths[i]));
        return height;
    }

    private protected override void Arrange(List<CanvasRect> members, Rect room)
    {
        Span<float> widths = stackalloc float[members.Count];
        var x = room.X + ShareWidth(members, room.Width, widths) * Alignment.X;
        for (var i = 0; i < members.Count; i++)
        {
            // A member that fills takes the whole height, so Alignment.Y moves only the others.
            var height = members[i].Fills(1) ? room.Height : members[i].MeasureHeight(widths[i]);
            members[i].TakeSlot(new Rect(x, room.Y + (room.Height - height) * Alignment.Y, widths[i], height));
            x += widths[i] + Spacing;
        }
    }

    /// <summary>Returns the room that nobody takes.</summary>
    private float ShareWidth(List<CanvasRect> members, float width, Span<float> widths)
    {
        // Here yielding sums the widths that are not fixed, the only ones that may shrink.
        var (spare, flexibility, yielding) = (width - Gaps(members.Count), 0f, 0f);
        for (var i = 0; i < members.Count; i++)
        {
            // Flexible children start from nothing, so that equal shares are equal widths whatever they hold.
            widths[i] = members[i].Flexibility > 0 ? members[i].FixedSize(0) ?? 0 : members[i].MeasureWidth();
            spare -= widths[i];
            flexibility += members[i].Flexibility;
            if (members[i].FixedSize(0) is null) yielding += widths[i];
        }

        var growth = spare > 0 && flexibility > 0 ? spare / flexibility : 0;
        // With 60 fixed and 80 yielding in a room of 100 without gaps, spare is -40 and shrinkage
        // 0.5, so the 80 becomes 40. The cap at 1 keeps widths from turning negative.
        var shrinkage = spare < 0 && yielding > 0 ? MathF.Min(1, -spare / yielding) : 0;
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].FixedSize(0) is null) widths[i] *= 1 - shrinkage;
            widths[i] += growth * members[i].Flexibility;
        }

        // About zero once growth or shrinkage has evened things out. It stays negative where fixed
        // widths and gaps alone exceed the room, and the row then starts further left by
        // Alignment.X.
        return spare - growth * flexibility + shrinkage * yielding;
    }
}
