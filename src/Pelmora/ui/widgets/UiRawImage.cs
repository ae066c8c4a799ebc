/*
 * Does for a raw image what UiImage does for a sprite: each property reads and writes the wrapped
 * component directly, with no copy kept.
 */
namespace Corvane.Ui;

/// <summary>A texture that a widget styles.</summary>
public sealed class UiRawImage(RawImage rawImage) : Behaviour
{
    public RawImage RawImage => rawImage;
    public Texture? Texture { get => rawImage.Texture; set => rawImage.Texture = value; }
    public Color Color { get => rawImage.Color; set => rawImage.Color = value; }
    public float Alpha { get => rawImage.Alpha; set => rawImage.Alpha = value; }
}
