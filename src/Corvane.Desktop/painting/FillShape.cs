namespace Corvane.Desktop;

/// <summary>The part of a graphic that its fill amount shows: what lies in a rectangle and in a wedge round its middle.</summary>
/// <param name="Turns">How far the wedge reaches clockwise from the top; anticlockwise when negative.</param>
internal readonly record struct FillShape(Rect Rect, float Turns)
{
    /// <summary>
    /// None where nothing is cut off. A box that is filled as a bar is drawn shorter instead, so that both its ends stay round.
    /// </summary>
    public static FillShape? Of(Graphic graphic) => graphic switch
    {
        { FillAmount: 1 } => null,
        { FillMode: FillMode.Clockwise } => new FillShape(graphic.PaintedArea, graphic.FillAmount),
        { FillMode: FillMode.Anticlockwise } => new FillShape(graphic.PaintedArea, -graphic.FillAmount),
        RoundedBox => null,
        _ => new FillShape(Bar(graphic.PaintedArea, graphic), 1),
    };

    public static Rect Shortened(RoundedBox box)
    {
        var area = box.Rect.Area;
        var bar = Bar(area, box);

        // Too short for its round ends, it becomes a dot that still lies within them.
        var lack = MathF.Max(0, RoundRect.Of(area, box.Radius).Radius - MathF.Min(bar.Width, bar.Height) / 2);
        return (bar.Width < area.Width ? new Insets(0, lack) : new Insets(lack, 0)).Shrink(bar);
    }

    private static Rect Bar(Rect area, Graphic graphic)
    {
        var missing = area.Size * (1 - graphic.FillAmount);
        return graphic.FillMode switch
        {
            FillMode.FromLeft => new Insets(Right: missing.X).Shrink(area),
            FillMode.FromRight => new Insets(Left: missing.X).Shrink(area),
            FillMode.FromBottom => new Insets(Top: missing.Y).Shrink(area),
            FillMode.FromTop => new Insets(Bottom: missing.Y).Shrink(area),
            _ => area,
        };
    }
}
