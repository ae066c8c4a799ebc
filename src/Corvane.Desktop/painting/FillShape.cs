using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The part of a graphic that its fill amount shows.</summary>
internal static class FillShape
{
    /// <summary>A box that is filled as a bar is drawn shorter and not cut off, so that both its ends stay round.</summary>
    public static bool ShortensBox(Graphic graphic) => graphic is RoundedBox && !IsRound(graphic);

    public static Rect Bar(Rect area, Graphic graphic)
    {
        var missing = area.Size * (1 - graphic.FillAmount);
        var bar = (graphic.FillMode switch
        {
            FillMode.FromLeft => new Insets(Right: missing.X),
            FillMode.FromRight => new Insets(Left: missing.X),
            FillMode.FromBottom => new Insets(Top: missing.Y),
            _ => new Insets(Bottom: missing.Y),
        }).Shrink(area);
        if (graphic is not RoundedBox box) return bar;

        // Too short for its round ends, it becomes a dot that still lies within them.
        var lack = MathF.Max(0, MathF.Min(2 * box.Radius, MathF.Min(area.Width, area.Height)) - MathF.Min(bar.Width, bar.Height)) / 2;
        return (bar.Width < area.Width ? new Insets(0, lack) : new Insets(lack, 0)).Shrink(bar);
    }

    public static void Clip(SKCanvas canvas, Graphic graphic)
    {
        var area = graphic.PaintedArea;
        if (!IsRound(graphic))
        {
            canvas.ClipRect(Bar(area, graphic).ToSkia());
            return;
        }

        // A fan whose rim lies well outside the graphic.
        const int Corners = 4;
        var (centre, reach) = (area.ToSkia(), area.Size.Length());
        var sweep = MathF.Tau * graphic.FillAmount * (graphic.FillMode == FillMode.Clockwise ? 1 : -1);
        using var fan = new SKPathBuilder();
        fan.MoveTo(centre.MidX, centre.MidY);
        for (var corner = 0; corner <= Corners; corner++)
        {
            var (sin, cos) = MathF.SinCos(sweep * corner / Corners);
            fan.LineTo(centre.MidX + sin * reach, centre.MidY - cos * reach);
        }

        using var path = fan.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private static bool IsRound(Graphic graphic) => graphic.FillMode is FillMode.Clockwise or FillMode.Anticlockwise;
}
