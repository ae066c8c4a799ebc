using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Skia's y runs downwards, so a graphic is rasterised in its object's space with y negated.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static SKRoundRect ToSkia(this RoundRect shape) => new(shape.Rect.ToSkia(), shape.Radius);
}
