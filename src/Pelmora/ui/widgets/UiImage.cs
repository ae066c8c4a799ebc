/*
 * Forwards sprite, colour and alpha straight to the wrapped image and keeps no copy, so changes
 * made on either show in both.
 */
namespace Corvane.Ui;

/// <summary>A picture that a widget styles.</summary>
public class UiImage(Image image) : Behaviour
{
    public Image Image => image;
    public Sprite? Sprite { get => image.Sprite; set => image.Sprite = value; }
    public Color Color { get => image.Color; set => image.Color = value; }
    public float Alpha { get => image.Alpha; set => image.Alpha = value; }
}
