using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>A picture on the graphics card, or none where there is no graphics card to ask.</summary>
internal delegate SKImage? FindTexture(Texture texture);

/// <summary>Draws graphics on any Skia canvas. Boxes are drawn as shapes; sprites, text and blurs are rasterised once and then copied.</summary>
internal sealed class GraphicPainter(FindTexture findTexture) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKPaint _picturePaint = new();
    private readonly PaintCache<Graphic, Appearance> _appearances = new(static _ => new Appearance());
    private readonly PaintCache<(Sprite Sprite, SKSizeI Size), SKImage> _sprites = new(static key => Rasteriser.ToImage(key.Sprite, key.Size));
    private readonly PaintCache<SoftShadow, SKImage> _shadows = new(static shadow => shadow.Rasterise());
    private readonly PaintCache<SKColor, SKColorFilter> _tints = new(static tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    public void Paint(SKCanvas canvas, Graphic graphic, in SKMatrix matrix, float opacity)
    {
        var area = graphic.PaintedArea;
        canvas.SetMatrix(matrix);
        if (!(area.Width > 0 && area.Height > 0) || graphic.FillAmount == 0 || canvas.QuickReject(area.ToSkia())) return;

        var appearance = _appearances[graphic];
        appearance.MoveTo(matrix, graphic.Rect.Area);
        if (!Vector2.GreaterThanAll(appearance.Scale, Vector2.Zero)) return;

        var isCut = graphic.FillAmount < 1 && !FillShape.ShortensBox(graphic);
        if (isCut)
        {
            canvas.Save();
            FillShape.Clip(canvas, graphic);
        }

        switch (graphic)
        {
            case RoundedBox box: PaintBox(canvas, box, appearance, opacity); break;
            case Label label: PaintLabel(canvas, label, appearance, opacity); break;
            case Image { Sprite: { Texture: { } texture } } image: PaintTexture(canvas, image, texture, new Rect(0, 0, 1, 1), opacity); break;
            case Image { Sprite: { } sprite } image: PaintSprite(canvas, image, sprite, appearance, opacity); break;
            case RawImage { Texture: { } texture } image: PaintTexture(canvas, image, texture, image.Crop, opacity); break;
            default: FillBox(canvas, appearance.Snap(area.ToSkia()), 0, graphic.Color.WithAlpha(opacity)); break;
        }

        if (isCut) canvas.Restore();
    }

    /// <summary>Lets go of what has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        _appearances.Sweep();
        _sprites.Sweep();
        _shadows.Sweep();
        _tints.Sweep();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[_appearances, _sprites, _shadows, _tints, _shapePaint, _picturePaint]) part.Dispose();
    }

    private void PaintBox(SKCanvas canvas, RoundedBox box, Appearance appearance, float opacity)
    {
        var rect = appearance.Snap((FillShape.ShortensBox(box) ? FillShape.Bar(box.Rect.Area, box) : box.Rect.Area).ToSkia());
        var radius = Math.Clamp(box.Radius, 0, MathF.Max(0, MathF.Min(rect.Width, rect.Height) / 2));
        if (rect.Width <= 0 || rect.Height <= 0) return;

        if (box.Shadow is { } shadow) PaintShadow(canvas, rect, radius, shadow, opacity, isCovered: opacity == 1 && !box.IsHollow);

        // The fill ends under the middle of an opaque border, or its edge would show as a fringe round it.
        var inset = MathF.Min(box.Border?.Width ?? 0, MathF.Min(rect.Width, rect.Height) / 2) / 2;
        var (borderLine, borderRadius) = (SKRect.Inflate(rect, -inset, -inset), MathF.Max(0, radius - inset));
        if (box.Border is { Color.A: 1 }) (rect, radius) = (borderLine, borderRadius);

        if (!box.IsHollow)
        {
            if (box.BottomColor is { } bottom) _shapePaint.Shader = appearance.Kept<SKShader>(box) ?? appearance.Keep(Gradient(box, bottom), box);
            FillBox(canvas, rect, radius, box.Color.WithAlpha(opacity));
            if (box.BottomColor is not null) _shapePaint.Shader = null;
        }

        if (box.Border is not { Width: > 0 } border) return;
        (_shapePaint.IsStroke, _shapePaint.StrokeWidth) = (true, 2 * inset);
        FillBox(canvas, borderLine, borderRadius, border.Color.Faded(opacity));
        _shapePaint.IsStroke = false;
    }

    private static SKShader Gradient(RoundedBox box, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, -box.Rect.Area.Max.Y), new SKPoint(0, -box.Rect.Area.Y), [box.Color.WithAlpha(1).ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);

    private void FillBox(SKCanvas canvas, SKRect rect, float radius, Color color)
    {
        _shapePaint.Color = color.ToSkia();
        canvas.DrawRoundRect(rect, radius, radius, _shapePaint);
    }

    private void PaintShadow(SKCanvas canvas, SKRect box, float radius, Shadow shadow, float opacity, bool isCovered)
    {
        box.Offset(0, shadow.Drop);
        if (shadow.Blur <= 0)
        {
            FillBox(canvas, box, radius, shadow.Color.Faded(opacity));
            return;
        }

        var shape = SoftShadow.Under(new Vector2(box.Width, box.Height), radius, shadow);
        var size = shape.Size + new Vector2(2 * shape.Spread);
        var corners = new Insets(size.X / 2, size.Y / 2);
        var hidesMiddle = isCovered && MathF.Abs(shadow.Drop) < shape.Size.Y / 2;
        PaintSliced(canvas, _shadows[shape], size, corners, SKRect.Inflate(box, shape.Spread, shape.Spread), Tinted(Color.White, opacity), hidesMiddle);
    }

    private void PaintLabel(SKCanvas canvas, Label label, Appearance appearance, float opacity)
    {
        if (label.Glyphs.IsEmpty) return;

        var area = label.PaintedArea;
        var resolution = appearance.Resolution(area.Size);
        var picture = appearance.Kept<SKImage>(label, resolution) ?? appearance.Keep(RasteriseLabel(label, resolution), label, resolution);
        canvas.DrawImage(picture, appearance.Snap(area.ToSkia()), Smooth, Tinted(Color.White, opacity));
    }

    private static SKImage RasteriseLabel(Label label, SKSizeI resolution) =>
        Rasteriser.Draw(resolution, label.PaintedArea.ToSkia(), canvas => Lettering.Draw(canvas, label));

    private void PaintSprite(SKCanvas canvas, Image image, Sprite sprite, Appearance appearance, float opacity)
    {
        var (area, paint) = (image.PaintedArea, Tinted(image.Color, opacity));
        var target = appearance.Snap(area.ToSkia());
        if (sprite.Border == default || image.KeepsAspect)
        {
            canvas.DrawImage(_sprites[(sprite, appearance.Resolution(area.Size))], target, Smooth, paint);
            return;
        }

        // Borders that would overlap are made smaller all round, so that the corners keep their shape.
        var room = area.Size / sprite.Border.Total;
        var scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
        var (border, size) = (sprite.Border, sprite.Size * scale);
        border = new Insets(border.Left * scale, border.Top * scale, border.Right * scale, border.Bottom * scale);
        PaintSliced(canvas, _sprites[(sprite, appearance.Resolution(size))], size, border, target, paint, skipsMiddle: false);
    }

    private void PaintTexture(SKCanvas canvas, Graphic graphic, Texture texture, Rect crop, float opacity)
    {
        if (findTexture(texture) is not { } picture) return;

        var source = SKRect.Create(crop.X * picture.Width, (1 - crop.Max.Y) * picture.Height, crop.Width * picture.Width, crop.Height * picture.Height);
        canvas.DrawImage(picture, source, graphic.PaintedArea.ToSkia(), Smooth, Tinted(graphic.Color, opacity));
    }

    /// <summary>Stretches the middle of a picture that stands for <paramref name="size"/> units, and leaves its corners as they are.</summary>
    private static void PaintSliced(SKCanvas canvas, SKImage picture, Vector2 size, Insets border, SKRect target, SKPaint paint, bool skipsMiddle)
    {
        var (fromX, toX) = (Cuts(picture.Width, size.X, border.Left, border.Right), Cuts(target.Width, target.Width, border.Left, border.Right));
        var (fromY, toY) = (Cuts(picture.Height, size.Y, border.Top, border.Bottom), Cuts(target.Height, target.Height, border.Top, border.Bottom));
        (toX, toY) = (toX + new Vector4(target.Left), toY + new Vector4(target.Top));

        // A middle of no width still has a colour to stretch.
        (fromX.Z, fromY.Z) = (MathF.Max(fromX.Z, fromX.Y + 0.01f), MathF.Max(fromY.Z, fromY.Y + 0.01f));
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (skipsMiddle && row == 1 && column == 1) continue;
                canvas.DrawImage(picture, new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                    new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]), Smooth, paint);
            }
        }

        static Vector4 Cuts(float extent, float length, float before, float after)
        {
            var shrinkage = MathF.Min(1, length / MathF.Max(before + after, float.Epsilon));
            return new Vector4(0, before * shrinkage, length - after * shrinkage, length) * (extent / length);
        }
    }

    private SKPaint Tinted(Color tint, float opacity)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        _picturePaint.Color = Color.White.WithAlpha(opacity).ToSkia();
        _picturePaint.ColorFilter = opaque == SKColors.White ? null : _tints[opaque];
        return _picturePaint;
    }
}
