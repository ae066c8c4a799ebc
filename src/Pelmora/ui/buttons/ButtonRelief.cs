namespace Corvane.Ui;

/// <summary>The depth of a chunky button: a darker lip under its face, into which the face sinks while it is held.</summary>
/// <param name="radius">Of the face's corners; a smaller face is a pill.</param>
public sealed class ButtonRelief(UiImage face, RoundedBox lip, SceneObject content, float depth, float radius)
{
    public SceneObject Content => content;

    /// <summary>Light that falls on the face, where it has any.</summary>
    public Graphic? Gloss { get; init; }

    /// <summary>Brings the lip and the gloss in line with the face, which has just been painted.</summary>
    public void Follow(bool isDown)
    {
        var sunk = isDown ? depth * 0.75f : 0;
        face.Inset(top: sunk, bottom: depth - sunk);
        face.Image.Rounded(MathF.Min(radius, face.Rect.Height / 2));
        lip.Color = face.Color.Shaded(0.28f);
        Gloss?.Alpha = face.Alpha * 0.22f;
    }
}
