using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>
/// Breaks graphics down into a brush's strokes. Sprites and text are rasterised when first seen at a size, and then copied; text
/// once for all labels that look alike, and sprites on other cores, so that a large drawing need not hold up the frame that first
/// shows it. A graphic that changes size, as a popup does while it opens, shows the picture that it showed last until the one of
/// its new size is made on other cores.
/// </summary>
/// <param name="work">Is told of each sprite and each lettering that is rasterised.</param>
internal sealed class GraphicPainter(IBrush brush, DeviceWork? work = null) : IDisposable
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly PaintCache<Graphic, Appearance> _appearances = new(static _ => new Appearance());

    /// <summary>
    /// Room for pictures that no screen shows at the moment: a popup's drawings and texts, which it shows again at the same sizes
    /// when it opens again, and the texts that a label showed before its text changed. A few of the largest drawings fit.
    /// </summary>
    internal const long IdlePictureBytes = 4 << 20;

    /// <summary>
    /// The pictures of sprites and of labels' <see cref="Letters"/> at the sizes drawn, which share the idle room: sprites are made
    /// on other cores.
    /// </summary>
    private readonly PaintCache<(object Look, Vector2Int Size), Picture> _pictures = new(
        static key => key.Look is Sprite sprite
            ? new Picture(key.Size, Rasteriser.ImageMaker(sprite, key.Size))
            : new Picture(Rasteriser.ToImage((Letters)key.Look, key.Size)),
        static picture => picture.Bytes,
        IdlePictureBytes);

    /// <summary>Makes a picture of letters on other cores, once they are set here.</summary>
    private static readonly Func<(object Look, Vector2Int Size), Picture> MakeLettersElsewhere =
        static key => new Picture(key.Size, Rasteriser.ImageMaker((Letters)key.Look, key.Size));

    private bool _hasRasterisedLetters;

    /// <summary>
    /// The <see cref="Stopwatch"/> timestamp until which a frame waits for the sprites that are being rasterised on other cores.
    /// Meanwhile, one that is not made by then shows the picture that it showed last, if that is still kept, or else nothing.
    /// </summary>
    public long WaitsUntil { get; set; } = long.MaxValue;

    /// <summary>The timestamp until which a part of a frame that begins then may wait: for ever, for <see cref="TimeSpan.MaxValue"/>.</summary>
    public static long Deadline(long started, TimeSpan wait) =>
        wait == TimeSpan.MaxValue ? long.MaxValue : started + (long)(wait.TotalSeconds * Stopwatch.Frequency);

    /// <summary>How long is left until such a timestamp: nothing once it has passed, and no end for <see cref="long.MaxValue"/>.</summary>
    public static TimeSpan TimeLeft(long deadline) => deadline == long.MaxValue
        ? Timeout.InfiniteTimeSpan
        : TimeSpan.FromTicks(Math.Max(0, Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), deadline).Ticks));

    /// <summary>Whether a picture of another size may stand in for one that is being made: not where a frame waits for all.</summary>
    private bool TakesStandIns => WaitsUntil != long.MaxValue;

    public static bool ShowsAnything(Graphic graphic) =>
        graphic is { FillAmount: > 0, PaintedArea: { Width: > 0, Height: > 0 } } and not Label { Glyphs.IsEmpty: true };

    public void Paint(Graphic graphic, in Matrix4x4 toPixels, float opacity)
    {
        var appearance = _appearances[graphic];
        appearance.MoveTo(toPixels, graphic.Rect.Area);

        var (area, tint) = (appearance.Snap(graphic.PaintedArea), Tint.Of(graphic, opacity));
        switch (graphic)
        {
            case RoundedBox box: PaintBox(box, appearance, opacity); break;
            case Label label: brush.Copy(PictureOf(label, appearance), Whole, area, Color.White.WithAlpha(opacity)); break;
            case Image { Sprite.Texture: { } texture }: brush.Copy(texture, Whole, area, tint); break;
            case Image { Sprite: { } sprite } image: PaintSprite(image, sprite, appearance, area, tint); break;
            case RawImage { Texture: { } texture } image: brush.Copy(texture, image.Crop, area, tint); break;
            default: brush.Fill(new Blot(new RoundRect(area, 0), tint.Factor, tint.Factor)); break;
        }
    }

    /// <summary>Lets go of what has not been drawn since the last sweep.</summary>
    public void Sweep()
    {
        _appearances.Sweep();
        _pictures.Sweep();
    }

    /// <summary>
    /// After a frame that rasterised letters, lets go of the pictures that have not been drawn since the last sweep and no longer
    /// fit the idle room: a label whose text changes in every frame would otherwise gather a picture a frame.
    /// </summary>
    public void SweepLetterings()
    {
        if (!_hasRasterisedLetters) return;

        _pictures.Sweep();
        _hasRasterisedLetters = false;
    }

    public void Dispose()
    {
        _appearances.Dispose();
        _pictures.Dispose();
    }

    private void PaintBox(RoundedBox box, Appearance appearance, float opacity)
    {
        if (FillShape.Shortened(box) is not { Width: > 0, Height: > 0 } area) return;

        var shape = RoundRect.Of(appearance.Snap(area), box.Radius);
        var (fade, pixel) = (Color.White.WithAlpha(opacity), 1 / appearance.Scale.Y);
        if (box.Shadow is { } shadow)
        {
            // Left out beneath the box, where it would show through while the box fades, but for a pixel that closes the seam.
            var fallen = RoundRect.Of(shape.Rect with { Y = shape.Rect.Y - shadow.Drop }, MathF.Max(shape.Radius, shadow.Blur));
            brush.Fill(new Blot(fallen, shadow.Color * fade, shadow.Color * fade, shape.Shrink(pixel), shadow.Blur));
        }

        var borderWidth = box.Border is { Width: > 0 and var width } ? MathF.Max(1, MathF.Round(width / pixel)) * pixel : 0;
        if (!box.IsHollow)
        {
            // The fill ends beneath an opaque border, or its edge would show as a fringe round it.
            var top = box.Color.WithAlpha(opacity);
            var filled = box.Border is { Color.A: 1 } ? shape.Shrink(MathF.Max(0, borderWidth - pixel)) : shape;
            brush.Fill(new Blot(filled, top, box.BottomColor * fade ?? top));
        }

        if (borderWidth > 0 && box.Border?.Color * fade is { } color) brush.Fill(new Blot(shape, color, color, shape.Shrink(borderWidth)));
    }

    private void PaintSprite(Image image, Sprite sprite, Appearance appearance, Rect target, Tint tint)
    {
        if (sprite.Border == default || image.KeepsAspect)
        {
            if (PictureOf(sprite, appearance.Resolution(image.PaintedArea.Size), appearance) is { } whole)
                brush.Copy(whole, Whole, target, tint);
            return;
        }

        // Borders that would overlap are made smaller all round, so that the corners keep their shape.
        var room = target.Size / sprite.Border.Total;
        var scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
        if (PictureOf(sprite, appearance.Resolution(sprite.Size * scale), appearance) is not { } picture) return;

        var (near, far) = (sprite.Border.BottomLeft, sprite.Border.TopRight);
        ReadOnlySpan<Vector2> from = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        ReadOnlySpan<Vector2> to = [target.Min, target.Min + near * scale, target.Max - far * scale, target.Max];
        for (var cell = 0; cell < 9; cell++) brush.Copy(picture, Slice(from, cell), Slice(to, cell), tint);

        static Rect Slice(ReadOnlySpan<Vector2> cuts, int cell) =>
            Rect.Between(new Vector2(cuts[cell % 3].X, cuts[cell / 3].Y), new Vector2(cuts[cell % 3 + 1].X, cuts[cell / 3 + 1].Y));
    }

    /// <summary>
    /// The picture of the label's letters at the resolution that its appearance asks for, which a label that looks alike may have
    /// made. While the label's size changes, the picture of its letters at the size before stands in until this one is made on
    /// other cores. Letters that it did not show before are made at once, so that a changed text shows in its own frame.
    /// </summary>
    private Picture PictureOf(Label label, Appearance appearance)
    {
        var resolution = appearance.Resolution(label.PaintedArea.Size);
        var shown = appearance.ShownLetters;
        var letters = shown is { } last && last.Revision == label.Revision ? last.Letters : new Letters(label);
        if (TakesStandIns && shown is { } before && before.Resolution != resolution && before.Letters.Equals(letters) &&
            _pictures.TryGet((letters, before.Resolution), out var standIn) && standIn.IsMadeWithin(TimeSpan.Zero))
        {
            var making = _pictures.GetOrMake((letters, resolution), MakeLettersElsewhere);
            _hasRasterisedLetters = true;
            if (!making.IsMadeWithin(TimeSpan.Zero))
            {
                appearance.ShownLetters = before with { Letters = letters, Revision = label.Revision };
                return standIn;
            }
        }

        appearance.ShownLetters = (letters, label.Revision, resolution);
        if (_pictures.TryGet((letters, resolution), out var kept) && kept.IsMadeWithin(TimeSpan.Zero)) return kept;

        // Made here, or waited for if another label that looks alike has it made elsewhere.
        var started = Stopwatch.GetTimestamp();
        var picture = _pictures[(letters, resolution)];
        picture.IsMadeWithin(Timeout.InfiniteTimeSpan);
        _hasRasterisedLetters = true;
        work?.Report(new RasterisingLetters(label, resolution), started);
        return picture;
    }

    /// <summary>
    /// The sprite's picture at that resolution once it is made. Until then, the one that the graphic showed last stands in for it,
    /// if that is still kept; a frame that has none to show, or that waits for all, waits for it as long as its time lasts.
    /// </summary>
    private Picture? PictureOf(Sprite sprite, Vector2Int resolution, Appearance appearance)
    {
        var picture = _pictures[(sprite, resolution)];
        if (!picture.IsMadeWithin(TimeSpan.Zero))
        {
            var standIn = appearance.ShownSprite is { } shown && shown.Sprite == sprite && _pictures.TryGet(shown, out var earlier) &&
                earlier.IsMadeWithin(TimeSpan.Zero) ? earlier : null;
            if ((standIn is not null && TakesStandIns) || !WaitFor(picture, sprite, resolution)) return standIn;
        }

        appearance.ShownSprite = (sprite, resolution);
        return picture;
    }

    private bool WaitFor(Picture picture, Sprite sprite, Vector2Int resolution)
    {
        var started = Stopwatch.GetTimestamp();
        var left = TimeLeft(WaitsUntil);
        if (left == TimeSpan.Zero) return false;

        var isMade = picture.IsMadeWithin(left);
        work?.Report(new Rasterising(sprite, resolution), started);
        return isMade;
    }

    private readonly record struct Rasterising(Sprite Sprite, Vector2Int Size)
    {
        public override string ToString() => $"rasterising {Sprite.Name}, {Size.X}×{Size.Y}";
    }

    private readonly record struct RasterisingLetters(Label Label, Vector2Int Size)
    {
        public override string ToString() => $"rasterising \"{Label.Text}\", {Size.X}×{Size.Y}";
    }
}
