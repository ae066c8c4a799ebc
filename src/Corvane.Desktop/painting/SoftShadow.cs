using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The blurred shape under a rounded box, cut down to its corners so that boxes of any size can share one picture.</summary>
internal readonly record struct SoftShadow(Color Color, float Radius, float Blur, Vector2 Size)
{
    /// <summary>A blur has no fine detail, so a few pixels across it are enough at any window size.</summary>
    private const float PixelsPerBlur = 8;

    /// <summary>How far it reaches to each side of the box's edge.</summary>
    public float Spread => 1.25f * Blur;

    public static SoftShadow Under(Vector2 boxSize, float radius, Shadow shadow)
    {
        var blur = MathF.Ceiling(shadow.Blur);
        var corners = new Vector2(2 * (MathF.Round(radius) + 2 * blur));
        return new SoftShadow(shadow.Color, MathF.Round(radius), blur, Vector2.Min(Vector2.Round(boxSize), corners));
    }

    public SKImage Rasterise()
    {
        var (box, radius) = (SKRect.Create(Size.X, Size.Y), Radius);
        var area = SKRect.Inflate(box, Spread, Spread);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur / 2);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.ToSkia(), MaskFilter = blur };
        var pixels = Rasteriser.WholePixels(new Vector2(area.Width, area.Height) * MathF.Min(2, PixelsPerBlur / Blur));
        return Rasteriser.Draw(pixels, area, canvas => canvas.DrawRoundRect(box, radius, radius, paint));
    }
}
