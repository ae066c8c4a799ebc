/*
 * Draws each stroke straight onto the canvas it is given, flipping y on the way, and leaves the
 * canvas to its owner. CutTo narrows the clip for the strokes that follow and does not undo it, so
 * it comes before painting; Fill restores the clip it changes.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Paints into pixels in memory. Textures are on the graphics card, out of its reach.</summary>
internal sealed class SkiaBrush(SKCanvas canvas) : IBrush
{
    public void CutTo(FillShape shape)
    {
        var area = shape.Rect.ToSkia();
        canvas.ClipRect(area);
        if (shape.Turns == 1) return;

        // The whole diagonal, twice the distance from centre to corner, keeps the arc outside the
        // rectangle. The wedge opens clockwise from the top: 0.25 turns sweep 90 degrees, to three
        // o'clock.
        var reach = shape.Rect.Size.Length();
        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        wedge.ArcTo(SKRect.Create(area.MidX - reach, area.MidY - reach, 2 * reach, 2 * reach), -90, 360 * shape.Turns, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    public void Fill(in Blot blot)
    {
        using var shape = blot.Shape.ToSkia();
        using var hole = blot.Hole?.ToSkia();
        using var colors = SKShader.CreateLinearGradient(
            new SKPoint(0, shape.Rect.Top), new SKPoint(0, shape.Rect.Bottom),
            [blot.Top.ToSkia(), blot.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        using var blur = blot.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blot.Blur / 2) : null;
        using var paint = new SKPaint { IsAntialias = true, Shader = colors, MaskFilter = blur };
        using var restore = new SKAutoCanvasRestore(canvas);
        if (hole is not null) canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
        canvas.DrawRoundRect(shape, paint);
    }

    public void Copy(Picture picture, Rect crop, Rect target, Tint tint)
    {
        var (width, height) = (picture.Image.Width, picture.Image.Height);
        // Crop counts from the bottom, image rows from the top: a crop with Y 0 and height 0.25 of
        // an image 100 pixels high starts at row 75.
        var source = SKRect.Create(crop.X * width, (1 - crop.Max.Y) * height, crop.Width * width, crop.Height * height);
        // The last column is added after multiplying; alpha gets no glow.
        using var filter = SKColorFilter.CreateColorMatrix(
        [
            tint.Factor.R, 0, 0, 0, tint.Glow.R,
            0, tint.Factor.G, 0, 0, tint.Glow.G,
            0, 0, tint.Factor.B, 0, tint.Glow.B,
            0, 0, 0, tint.Factor.A, 0,
        ]);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(picture.Image, source, target.ToSkia(), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    public void Copy(Texture texture, Rect crop, Rect target, Tint tint) { }
}
