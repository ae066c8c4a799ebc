namespace Corvane.Ui;

/// <summary>Fades and scales a popup in and out.</summary>
public sealed class UiPopup(CanvasGroup canvasGroup) : UiTransition
{
    private static readonly Vector3 HiddenScale = new(0.8f, 0.8f, 1);

    /// <summary>The themed panel, if the popup has one.</summary>
    public UiImage? Popup { get; init; }

    public CanvasGroup CanvasGroup => canvasGroup;

    /// <summary>While false, showing and hiding take no time.</summary>
    public bool Animate { get; set; } = true;

    protected override Action GoBackAction => CanGoBack ? GoBack : BlockGoBack;

    /// <summary>Keeps the back key from what lies beneath.</summary>
    public void BlockGoBack() { }

    public override void UpdateState()
    {
        if (UiElement.IsThemeable && Popup is not null) (Popup.Sprite, Popup.Color) = (Theme.PopupSprite, Theme.PopupColor);
    }

    protected override void OnWake() => (canvasGroup.Alpha, canvasGroup.BlocksPointer, Object.LocalScale) = (0, false, HiddenScale);
    protected override void OnDestroy() => KillTweens();

    protected override void Move(Sequence sequence, ModalState transition)
    {
        var duration = Animate || transition is ModalState.Suspend or ModalState.Resume ? Theme.PopupAnimationDuration : 0;
        var isComing = canvasGroup.BlocksPointer = transition is ModalState.Show or ModalState.Resume;
        var scale = Object.TweenScale(isComing ? Vector3.One : HiddenScale, duration);
        sequence.Append(canvasGroup.TweenAlpha(isComing ? 1 : 0, duration))
            .Join(isComing ? scale.WithEase(Theme.PopupAnimationEase) : scale);
    }
}
