/*
 * Loops a pause of 0.9 seconds and a sweep of 0.5, in which anchors and position move together.
 */
namespace Corvane.Ui;

/// <summary>A stripe of light that sweeps across its parent.</summary>
public sealed class UiGlint(CanvasRect stripe) : UiAnimation
{
    private const float Pause = 0.9f;
    private const float Sweep = 0.5f;

    private Tween? _sequence;

    public Vector2 StartAnchor { get; init; } = Anchor.TopLeft;
    public Vector2 EndAnchor { get; init; } = Anchor.BottomRight;

    protected override void StartAnimation()
    {
        stripe.Object.IsActive = true;
        _sequence?.Kill();

        var width = stripe.SizeDelta.X;
        stripe.AnchorMin = stripe.AnchorMax = StartAnchor;
        // A stripe 80 wide is offset by -80 here and swept to 80, so it starts and ends beyond its
        // anchors.
        stripe.Offset(-width, 0);
        _sequence = Tween.Sequence().OwnedBy(Object).WithLoops(Tween.Endless)
            .AppendInterval(Pause)
            .Append(stripe.TweenAnchors(EndAnchor, Sweep).WithEase(Ease.Linear))
            .Join(stripe.TweenAnchoredPosition(Axis.X, width, Sweep).WithEase(Ease.Linear));
    }

    protected override void StopAnimation()
    {
        // UiAnimation can stop before it has ever started, so there may be no sequence yet.
        _sequence?.Kill();
        stripe.Object.IsActive = false;
    }
}
