namespace Corvane.Core;

/// <summary>Grows rectangles.</summary>
public static class RectExtensions
{
    public static Rect AddPadding(this Rect rect, float padding) => rect.AddPadding(new Vector2(padding));

    /// <summary>Grows the size by <paramref name="padding"/>, half of it on each side.</summary>
    public static Rect AddPadding(this Rect rect, Vector2 padding) => new(rect.Min - padding / 2, rect.Size + padding);
}
