namespace Corvane.Levels;

/// <summary>Shows one of its faces, another each time, and keeps it moving in a loop that begins with a squeeze.</summary>
public abstract class EmojiView(Image image, Sprite[] emojis) : Behaviour
{
    private static readonly Vector3 Squeezed = new(1.05f, 0.95f, 1);

    private Sequence? _emojiSequence;

    public required float SqueezeInDuration { get; init; }
    public required float SqueezeOutDuration { get; init; }

    protected Image Image => image;

    /// <summary>Adds to the squeeze whatever else the face does.</summary>
    protected virtual void Animate(Sequence loop) { }

    protected override void OnEnable()
    {
        var face = RandomService.View.Element(emojis);
        (image.Sprite, image.Rect.SizeDelta, image.Object.LocalScale) = (face, face.Size, Vector3.One);

        _emojiSequence = Tween.Sequence()
            .Append(image.Object.TweenScale(Squeezed, SqueezeInDuration))
            .Append(image.Object.TweenScale(Vector3.One, SqueezeOutDuration));
        Animate(_emojiSequence);
        _emojiSequence.WithLoops(Tween.Endless);
    }

    protected override void OnDisable() => _emojiSequence?.Kill();
}
