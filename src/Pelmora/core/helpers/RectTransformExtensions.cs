namespace Corvane.Core;

/// <summary>Moves one edge of a rectangle to a distance from its anchor, and leaves the others.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this CanvasRect rt, float left) => rt.Margins = rt.Margins with { Left = left };
    public static void SetRight(this CanvasRect rt, float right) => rt.Margins = rt.Margins with { Right = right };
    public static void SetTop(this CanvasRect rt, float top) => rt.Margins = rt.Margins with { Top = top };
    public static void SetBottom(this CanvasRect rt, float bottom) => rt.Margins = rt.Margins with { Bottom = bottom };
}
