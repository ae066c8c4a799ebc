/*
 * Repeats a loop of 1.2 seconds: up, four turns, and down again.
 */
namespace Corvane.Ui;

/// <summary>A bubble that hops and wiggles for attention, and is hidden while stopped.</summary>
public sealed class UiNotification(CanvasRect bubble) : UiAnimation
{
    private const float Hop = 30;
    private const float Tilt = 10;

    private Vector2 _startPosition;
    private Tween? _sequence;

    /// <summary>
    /// Runs only on the first toggle, before any hop, so the position read is the resting one.
    /// </summary>
    protected override void Initialize() => _startPosition = bubble.AnchoredPosition;

    protected override void StartAnimation()
    {
        bubble.Object.IsActive = true;
        // A killed sequence leaves the bubble wherever it was, so position and turn are put back
        // before the next loop.
        bubble.Turned(0).AnchoredPosition = _startPosition;
        _sequence?.Kill();
        _sequence = Tween.Sequence().OwnedBy(Object).WithLoops(Tween.Endless)
            .Append(bubble.TweenAnchoredPosition(Axis.Y, _startPosition.Y + Hop, 0.3f))
            .Append(TurnTo(Tilt, 0.1f))
            .Append(TurnTo(-Tilt, 0.2f))
            .Append(TurnTo(Tilt, 0.2f))
            .Append(TurnTo(0, 0.1f))
            .Append(bubble.TweenAnchoredPosition(Axis.Y, _startPosition.Y, 0.3f));
    }

    protected override void StopAnimation()
    {
        _sequence?.Kill();
        bubble.Object.IsActive = false;
    }

    private Tween TurnTo(float degrees, float duration) => bubble.Object.TweenLocalRotation(Quaternion.Euler(0, 0, degrees), duration);
}
