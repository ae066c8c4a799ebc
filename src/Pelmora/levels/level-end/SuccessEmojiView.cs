namespace Corvane.Levels;

/// <summary>A face that jumps for joy and wiggles in the air.</summary>
public sealed class SuccessEmojiView(Image image, Sprite[] emojis) : EmojiView(image, emojis)
{
    private float _initialHeight;

    /// <summary>The share of the height over the time of a jump. It ends on the ground, at 0.</summary>
    public required Curve JumpCurve { get; init; }

    public required float JumpDuration { get; init; }
    public required float JumpHeight { get; init; }

    /// <summary>Seconds between the squeeze and the first turn.</summary>
    public required float RotationDelay { get; init; }

    /// <summary>Degrees, one after another.</summary>
    public required float[] JumpRotations { get; init; }

    public required float[] JumpRotationDurations { get; init; }

    protected override void OnWake() => _initialHeight = Image.Rect.AnchoredPosition.Y;

    protected override void Animate(Sequence loop)
    {
        var rest = Image.Rect.AnchoredPosition with { Y = _initialHeight };
        (Image.Rect.AnchoredPosition, Image.Object.LocalRotation) = (rest, Quaternion.Identity);

        loop.AppendInterval(RotationDelay);
        foreach (var (degrees, duration) in JumpRotations.Zip(JumpRotationDurations))
            loop.Append(Image.Object.TweenLocalRotation(Quaternion.Euler(0, 0, degrees), duration));

        loop.Insert(0, Image.Rect.TweenAnchoredPosition(rest + JumpHeight * Vector2.UnitY, JumpDuration).WithEase(JumpCurve));
    }
}
