using System.Diagnostics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Shows the labels, images and boxes that stand among the meshes, each as a picture on a quad. The picture of an image that
/// shows a whole sprite is made on other cores, as the canvases' are: a board's first frame would otherwise hold a large drawing
/// up. Until it is made, the image shows the picture that it showed last, or else nothing.
/// </summary>
/// <param name="imageMaker">Reads a sprite's drawing and returns what rasterises it at a size, on any thread.</param>
internal sealed class WorldGraphics(Func<Texture, DeviceTexture> textureOf, Func<Sprite, Vector2Int, Func<SKImage>>? imageMaker = null)
{
    private const float LongestSide = 1024;

    private static readonly Mesh Quad = Shapes.Quad(1, 1).At(0.5f, 0.5f, 0).TwoSided();

    private readonly ConditionalWeakTable<Graphic, GraphicPicture> _pictures = [];
    private readonly Material _material = Material.Unlit(Color.White, Blending.Transparent);

    /// <summary>
    /// The <see cref="Stopwatch"/> timestamp until which a frame waits for the pictures that are being made on other cores; one
    /// that waits for all, as a picture of the frame does, says so with <see cref="long.MaxValue"/>.
    /// </summary>
    public long WaitsUntil { get; set; } = long.MaxValue;

    public void AddTo(DrawList list, ReadOnlySpan<Graphic> graphics, LayerMask layers, int pictureHeight)
    {
        foreach (var graphic in graphics)
        {
            var area = graphic.PaintedArea;
            if (!layers.Contains(graphic.Object.Layer) || graphic.Opacity <= 0 || area.Width <= 0 || area.Height <= 0) continue;

            var placement = Matrix4x4.CreateScale(area.Width, area.Height, 1) * Matrix4x4.CreateTranslation(area.X, area.Y, 0) *
                graphic.Object.LocalToWorld;
            if (!list.IsInView(Quad.Bounds.Transformed(placement))) continue;

            var texture = graphic switch { RawImage raw => raw.Texture, Image image => image.Sprite?.Texture, _ => null };
            var pixelsPerUnit = list.Viewpoint.ScaleAt(graphic.Object.Position) * pictureHeight / 2 * MathF.Abs(graphic.Object.Scale.X);
            var picture = texture is null ? PictureOf(graphic, pixelsPerUnit) : null;
            if (texture is null && picture is null) continue;

            _material.BaseMap = texture ?? picture;
            _material.BaseColor = (picture is { IsTinted: true } ? Color.White : graphic.Color).WithAlpha(graphic.Opacity);
            list.Add(Quad, placement, new Look(_material), sortingPoint: PlaneOf(graphic.Object).Position);
        }
    }

    // The parts of one sign share a depth, and so are drawn in the order of their tree however the sign is tilted.
    private static SceneObject PlaneOf(SceneObject part) =>
        part is { Parent: { } parent, LocalPosition.Z: 0, LocalRotation.IsIdentity: true } ? PlaneOf(parent) : part;

    /// <summary>The sprite, if the graphic shows it whole, untinted but for its colour, which the quad can take on instead.</summary>
    private static Sprite? WholeSpriteOf(Graphic graphic) =>
        graphic is Image { Sprite: { } sprite, Material: null } image && (sprite.Border == default || image.KeepsAspect) &&
        FillShape.Of(graphic) is null
            ? sprite
            : null;

    /// <returns>None while its first picture is being made.</returns>
    private GraphicPicture? PictureOf(Graphic graphic, float pixelsPerUnit)
    {
        var picture = _pictures.GetOrCreateValue(graphic);
        var area = graphic.PaintedArea;

        // The sharpness doubles and never falls, so that a graphic that grows or pulses is painted only a few times.
        var sharpness = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 0.001f))));
        sharpness = MathF.Min(MathF.Max(sharpness, picture.PixelsPerUnit), LongestSide / MathF.Max(area.Width, area.Height));
        var wanted = (graphic.Revision, sharpness);
        if (picture.HasPixels && (picture.Revision, picture.PixelsPerUnit) == wanted) return picture;

        if (WholeSpriteOf(graphic) is not { } sprite)
        {
            StopMaking(picture);
            Show(picture, wanted, Rasteriser.Rasterise(graphic, sharpness), isTinted: true);
            return picture;
        }

        if (picture.Making is not { } making || (making.Revision, making.PixelsPerUnit) != wanted)
        {
            StopMaking(picture);
            var size = Rasteriser.WholePixels(area.Size * sharpness);
            picture.Making = making = (wanted.Revision, sharpness, new Picture(size, (imageMaker ?? Rasteriser.ImageMaker)(sprite, size)));
        }

        if (!making.Pixels.IsMadeWithin(GraphicPainter.TimeLeft(WaitsUntil))) return picture.HasPixels ? picture : null;

        var pixels = PixelsOf(making.Pixels);
        StopMaking(picture);
        Show(picture, wanted, pixels, isTinted: false);
        return picture;
    }

    private static void StopMaking(GraphicPicture picture)
    {
        picture.Making?.Pixels.Dispose();
        picture.Making = null;
    }

    // Drawing runs the app's code on its files: a picture that could not be made is reported once and shows as nothing.
    private static RasterImage PixelsOf(Picture made)
    {
        try
        {
            return Rasteriser.PixelsOf(made.Image);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return RasterImage.Clear(new Vector2Int(1, 1));
        }
    }

    private void Show(GraphicPicture picture, (int Revision, float PixelsPerUnit) shown, RasterImage pixels, bool isTinted)
    {
        textureOf(picture).Replace(pixels);
        (picture.Revision, picture.PixelsPerUnit, picture.IsTinted, picture.HasPixels) = (shown.Revision, shown.PixelsPerUnit, isTinted, true);
    }
}

/// <summary>Stands for a graphic's pixels, and remembers how they were painted.</summary>
internal sealed class GraphicPicture : Texture
{
    public int Revision { get; set; }
    public float PixelsPerUnit { get; set; }

    /// <summary>Whether its pixels hold the graphic's colour, or the quad is to take the colour on.</summary>
    public bool IsTinted { get; set; }

    public bool HasPixels { get; set; }

    /// <summary>The pixels being made on other cores, and for which revision and sharpness.</summary>
    public (int Revision, float PixelsPerUnit, Picture Pixels)? Making { get; set; }
}
