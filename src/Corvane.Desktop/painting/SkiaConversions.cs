using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Skia's y runs downwards, so a graphic is drawn in its object's space with y negated.</summary>
internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);

    public static Color Faded(this Color color, float opacity) => color.WithAlpha(color.A * opacity);

    /// <summary>From that space to pixels; none for a plane whose origin is behind the camera.</summary>
    public static SKMatrix? ToSkia(this in Matrix4x4 toPixels)
    {
        if (!(toPixels.M44 > 0)) return null;

        // Rounding leaves a plane that faces the camera a trace of skew and perspective, which would cost it Skia's quick paths.
        var m = toPixels * (1 / toPixels.M44);
        var (skewTrace, perspectiveTrace) = (1e-4f * MathF.Abs(m.M11), 1e-7f * MathF.Abs(m.M11));
        return new SKMatrix(
            m.M11, -Tidy(m.M21, skewTrace), m.M41,
            Tidy(m.M12, skewTrace), -m.M22, m.M42,
            Tidy(m.M14, perspectiveTrace), -Tidy(m.M24, perspectiveTrace), 1);
    }

    private static float Tidy(float value, float trace) => MathF.Abs(value) < trace ? 0 : value;
}
