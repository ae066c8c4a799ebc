using System.Runtime.CompilerServices;

namespace Corvane.Desktop;

/// <summary>Shows the labels, images and boxes that stand among the meshes, each as a picture on a quad.</summary>
internal sealed class WorldGraphics(Func<Texture, DeviceTexture> textureOf)
{
    private const float LongestSide = 1024;

    private static readonly Mesh Quad = Shapes.Quad(1, 1).At(0.5f, 0.5f, 0).TwoSided();

    private readonly ConditionalWeakTable<Graphic, GraphicPicture> _pictures = [];
    private readonly Material _material = Material.Unlit(Color.White, Blending.Transparent);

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
            _material.BaseMap = texture ?? PictureOf(graphic, pixelsPerUnit);
            _material.BaseColor = (texture is null ? Color.White : graphic.Color).WithAlpha(graphic.Opacity);
            list.Add(Quad, placement, new Look(_material), sortingPoint: PlaneOf(graphic.Object).Position);
        }
    }

    // The parts of one sign share a depth, and so are drawn in the order of their tree however the sign is tilted.
    private static SceneObject PlaneOf(SceneObject part) =>
        part is { Parent: { } parent, LocalPosition.Z: 0, LocalRotation.IsIdentity: true } ? PlaneOf(parent) : part;

    private GraphicPicture PictureOf(Graphic graphic, float pixelsPerUnit)
    {
        var picture = _pictures.GetOrCreateValue(graphic);
        var area = graphic.PaintedArea;

        // The sharpness doubles and never falls, so that a graphic that grows or pulses is painted only a few times.
        var sharpness = MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(pixelsPerUnit, 0.001f))));
        sharpness = MathF.Min(MathF.Max(sharpness, picture.PixelsPerUnit), LongestSide / MathF.Max(area.Width, area.Height));
        if (picture.Revision == graphic.Revision && picture.PixelsPerUnit == sharpness) return picture;

        (picture.Revision, picture.PixelsPerUnit) = (graphic.Revision, sharpness);
        textureOf(picture).Replace(Rasteriser.Rasterise(graphic, sharpness));
        return picture;
    }
}

/// <summary>Stands for a graphic's pixels, and remembers how they were painted.</summary>
internal sealed class GraphicPicture : Texture
{
    public int Revision { get; set; }
    public float PixelsPerUnit { get; set; }
}
