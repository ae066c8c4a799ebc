namespace Corvane.Ui;

/// <summary>Slides a screen in from the right, out to the right and aside to the left, and lets a swipe scrub that slide.</summary>
public class UiScreen : UiTransition
{
    private Sequence? _dragTween;

    protected virtual float AnimationDuration => Theme.ScreenAnimationDuration;
    protected virtual Easing AnimationEase => Theme.ScreenAnimationEase;
    protected virtual Vector2 ShowAnchorMin => new(0, 0);
    protected virtual Vector2 ShowAnchorMax => new(1, 1);
    protected virtual Vector2 HideAnchorMin => new(1, 0);
    protected virtual Vector2 HideAnchorMax => new(2, 1);
    protected virtual Vector2 SuspendAnchorMin => new(-1, 0);
    protected virtual Vector2 SuspendAnchorMax => new(0, 1);

    protected override Action? GoBackAction => CanGoBack ? GoBack : null;

    /// <summary>Holds the screen between where the swipe found it, at 0, and where going back leaves it, at 1.</summary>
    public void Drag(float drag, ModalState state)
    {
        if (_dragTween is null)
        {
            StopListening();
            if (state == ModalState.Hide) return;

            _dragTween = Tween.Sequence().OwnedBy(Object);
            Slide(_dragTween, state == ModalState.Suspend ? ModalState.Resume : ModalState.Hide, 1, Ease.Linear);
            _dragTween.Pause();
        }

        _dragTween.Seek(drag);
    }

    public override void KillTweens()
    {
        base.KillTweens();
        _dragTween?.Kill();
        _dragTween = null;
    }

    // A screen has no looks of its own.
    public override void UpdateState() { }

    protected override void OnWake() => (this.Rect.AnchorMin, this.Rect.AnchorMax) = (HideAnchorMin, HideAnchorMax);

    protected override void Move(Sequence sequence, ModalState transition) => Slide(sequence, transition, AnimationDuration, AnimationEase);

    private void Slide(Sequence sequence, ModalState transition, float duration, Easing ease)
    {
        var (min, max) = transition switch
        {
            ModalState.Hide => (HideAnchorMin, HideAnchorMax),
            ModalState.Suspend => (SuspendAnchorMin, SuspendAnchorMax),
            _ => (ShowAnchorMin, ShowAnchorMax),
        };
        sequence.Append(this.Rect.TweenAnchorMin(min, duration).WithEase(ease))
            .Join(this.Rect.TweenAnchorMax(max, duration).WithEase(ease));
    }
}
