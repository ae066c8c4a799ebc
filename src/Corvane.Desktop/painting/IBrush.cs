using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The few strokes that every graphic is made of, in the graphic's own space.</summary>
internal interface IBrush
{
    void Fill(in Blot blot);

    /// <param name="crop">The part of the picture, as shares of its size from its bottom left.</param>
    void Copy(Picture picture, Rect crop, Rect target, Tint tint);

    void Copy(Texture texture, Rect crop, Rect target, Tint tint);
}

/// <summary>What a picture's colours are multiplied by, and the light that is then added to them.</summary>
internal readonly record struct Tint(Color Factor, Color Glow = default)
{
    public static implicit operator Tint(Color factor) => new(factor);

    public static Tint Of(Graphic graphic, float opacity) => graphic is Image { Material: { } material }
        ? new Tint(graphic.Color.WithAlpha(opacity) * material.BaseColor, material.Emission)
        : graphic.Color.WithAlpha(opacity);
}

internal readonly record struct RoundRect(Rect Rect, float Radius)
{
    /// <summary>With as much of the radius as the rectangle has room for.</summary>
    public static RoundRect Of(Rect rect, float radius) =>
        new(rect, MathF.Max(0, MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2)));

    /// <summary>The largest rectangle that spans its width, less a margin, without touching its corners.</summary>
    public Rect Core(float margin) => new Insets(margin, MathF.Max(margin, Radius)).Shrink(Rect);

    public RoundRect Shrink(float width) => Of(new Insets(width).Shrink(Rect), Radius - width);
}

/// <summary>
/// A rounded shape that runs from one colour to another, less a hole. Its edge fades over <paramref name="Blur"/> to each side.
/// </summary>
internal readonly record struct Blot(RoundRect Shape, Color Top, Color Bottom, RoundRect? Hole = null, float Blur = 0);

/// <summary>
/// Rasterised pixels, or their copy on the graphics card once a brush has made one: then the pixels in memory are let go. A picture
/// may still be being made on another core; the brush must not have it before it <see cref="IsMadeWithin"/>.
/// </summary>
internal sealed class Picture : IDisposable
{
    private SKImage? _image;
    private Task<SKImage>? _making;

    public Picture(SKImage image) : this(image.Width, image.Height) => _image = image;

    /// <summary>Starts making the picture on another core.</summary>
    public Picture(Vector2Int size, Func<SKImage> make) : this(size.X, size.Y) => _making = Task.Run(make);

    private Picture(int width, int height) => Bytes = 4L * width * height;

    /// <summary>The bytes that its pixels take, in memory or on the card.</summary>
    public long Bytes { get; }

    /// <summary>The pixels, waited for if they are still being made. Making them may have failed, which is thrown here.</summary>
    public SKImage Image
    {
        get
        {
            if (_making is { } making) (_image, _making) = (making.GetAwaiter().GetResult(), null);
            return _image ?? throw new InvalidOperationException("The picture is on the graphics card only.");
        }
    }

    public IDisposable? Upload { get; private set; }

    /// <summary>Whether the picture is made, or its making has failed, having waited at most so long for it.</summary>
    public bool IsMadeWithin(TimeSpan wait)
    {
        if (_making is not { IsCompleted: false } making) return true;

        try
        {
            return making.Wait(wait);
        }
        catch (AggregateException)
        {
            return true;
        }
    }

    /// <summary>Keeps the copy on the card in place of the pixels.</summary>
    public void MoveTo(IDisposable upload)
    {
        Upload = upload;
        _image?.Dispose();
        _image = null;
    }

    public void Dispose()
    {
        Upload?.Dispose();
        _image?.Dispose();

        // One that is let go of while it is made is let go of once it is. One made but never shown, as a popup's flare at a size
        // that it grew past, is let go of here: the cache lets such go in frames at rest, which take no memory.
        if (_making is { IsCompletedSuccessfully: true } made) made.Result.Dispose();
        else _making?.ContinueWith(static making => making.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
