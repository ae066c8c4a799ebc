namespace Corvane.Engine;

/// <summary>
/// A tinted texture, such as what a camera sees, stretched over the rectangle. Without a texture it is a plain rectangle.
/// </summary>
public sealed class RawImage(Texture? texture = null) : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); } = texture;

    /// <summary>The part of the texture that is shown, as shares of its size.</summary>
    public Rect Crop { get; set => Change(ref field, value); } = new(0, 0, 1, 1);
}
