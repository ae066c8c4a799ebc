/*
 * Turns a label's letters into Skia text blobs in two steps. Set groups neighbouring glyphs that
 * look alike into runs on the calling thread, and the action it returns draws those runs and then
 * disposes of their blobs, so it can be called only once. Positions keep the label's units with y
 * negated, so the canvas must already be scaled to pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws a label's glyphs where the engine has set them: shadow, outline, then the letters, without the label's alpha.</summary>
internal static class Lettering
{
    private const float UnderlineDrop = 0.11f;
    private const float UnderlineWidth = 0.06f;

    /// <summary>
    /// Sets the letters in runs here, where the typefaces' pens are shared, and returns what draws them once, which may run on any
    /// thread.
    /// </summary>
    public static Action<SKCanvas> Set(Letters letters)
    {
        var runs = SplitIntoRuns(letters);
        return canvas =>
        {
            try
            {
                Draw(canvas, letters, runs);
            }
            finally
            {
                foreach (var run in runs) run.Letters?.Dispose();
            }
        };
    }

    private static void Draw(SKCanvas canvas, Letters letters, List<Run> runs)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke is centred on the contour, so an outline of 3 needs a stroke of 6. The fill is
        // included so that the shadow, drawn with this same paint, takes the shape of letter and
        // outline together.
        if (letters.Outline is { Width: > 0 and var width }) (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * width);

        if (letters.Shadow is { } shadow)
        {
            // A layer, so that neighbouring letters do not darken each other's shadows.
            using var blur = shadow.Blur > 0 ? SKImageFilter.CreateBlur(shadow.Blur / 2, shadow.Blur / 2) : null;
            using var layer = new SKPaint { Color = shadow.Color.ToSkia(), ImageFilter = blur };
            canvas.SaveLayer(layer);
            canvas.Translate(0, shadow.Drop);
            // Opaque, because the layer's paint applies the shadow's alpha once, when Restore
            // merges the layer.
            DrawRuns(shadow.Color.WithAlpha(1));
            canvas.Restore();
        }

        if (letters.Outline is { Width: > 0 } outline) DrawRuns(outline.Color);
        paint.Style = SKPaintStyle.Fill;
        DrawRuns(null);

        void DrawRuns(Color? color)
        {
            foreach (var run in runs)
            {
                paint.Color = (color ?? run.Color).ToSkia();
                if (run.Letters is { } blob) canvas.DrawText(blob, 0, 0, paint);
                if (run.Underline is { } underline) canvas.DrawRect(underline, paint);
            }
        }
    }

    private static List<Run> SplitIntoRuns(Letters letters)
    {
        var (runs, size) = (new List<Run>(), letters.FontSize);
        using var builder = new SKTextBlobBuilder();
        for (var glyphs = letters.Glyphs; !glyphs.IsEmpty;)
        {
            var count = 1;
            while (count < glyphs.Length && LooksOf(glyphs[count]) == LooksOf(glyphs[0])) count++;
            if (glyphs[0].Letter.Value != '\n') runs.Add(MakeRun(builder, glyphs[..count], size, letters.Color));
            glyphs = glyphs[count..];
        }

        return runs;
    }

    /// <summary>
    /// What must match for glyphs to share one blob, colour and underline. The height is included
    /// so that a run stays on one line, and the newline test keeps line breaks in runs of their
    /// own, which are skipped.
    /// </summary>
    private static (SKFont, Color?, bool, float, bool) LooksOf(in Glyph glyph) =>
        (Typefaces.Shared.Find(glyph.Font, glyph.Letter).Pen, glyph.Color, glyph.IsUnderlined, glyph.Origin.Y, glyph.Letter.Value == '\n');

    private static Run MakeRun(SKTextBlobBuilder builder, ReadOnlySpan<Glyph> glyphs, float size, Color labelColor)
    {
        var (ids, places) = (new List<ushort>(glyphs.Length), new List<SKPoint>(glyphs.Length));
        foreach (var glyph in glyphs)
        {
            if (glyph.Shape.Id == LetterShape.NoGlyph) continue;

            var place = glyph.Origin + glyph.Shape.Offset * size;
            ids.Add((ushort)glyph.Shape.Id);
            places.Add(new SKPoint(place.X, -place.Y));
        }

        var (first, last) = (glyphs[0], glyphs[^1]);
        var pen = Typefaces.Shared.Find(first.Font, first.Letter).Pen;
        // Find leaves a pen at its measuring size when it meets a new letter, and labels of other
        // sizes share it, so the size is set right before the blob takes it.
        pen.Size = size;
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), pen, CollectionsMarshal.AsSpan(places));

        // A closing space is not underlined: at size 20, a last letter at x 30 with an advance of
        // 0.5 ends the line at 40, a space there at 30.
        var end = last.Origin.X + (last.Letter.Value == ' ' ? 0 : last.Advance * size);
        var underline = SKRect.Create(first.Origin.X, UnderlineDrop * size - first.Origin.Y, end - first.Origin.X, UnderlineWidth * size);
        return new Run(builder.Build(), first.Color ?? labelColor, first.IsUnderlined ? underline : null);
    }

    /// <summary>Without letters where the glyph of a letter before, in another run, draws them all.</summary>
    private readonly record struct Run(SKTextBlob? Letters, Color Color, SKRect? Underline);
}
