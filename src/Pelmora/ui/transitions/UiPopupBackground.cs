/*
 * Listens to the modal stacks and fades a background in when the stack of its category gains a
 * first entry, and out when it empties. The object is active only from the start of a fade-in to
 * the end of a fade-out, and a flag keeps repeated notices from restarting a fade.
 */
namespace Corvane.Ui;

/// <summary>Dims whatever lies under the popups of one category, for as long as any is open.</summary>
public sealed class UiPopupBackground(UiBackground background) : UiWidget, IAnyModalStackListener
{
    private const float FadeInSpeed = 1.5f;

    private AppEntity? _listener;
    private bool _isShowing;
    private Tween? _tween;

    public UiBackground Background => background;
    public ModalCategory Category { get; init; } = ModalCategory.Popup;

    public void OnAnyModalStack(AppEntity entity, ModalCategory category, List<GameEntity> value)
    {
        if (category != Category) return;

        if (value.Count > 0) Show();
        else Hide();
    }

    public void Show()
    {
        // A second popup changes the stack too, but the dimming is already there or on its way.
        if (_isShowing) return;

        _isShowing = Object.IsActive = true;
        FadeTo(Theme.PopupBackground.Color, Theme.PopupAnimationDuration / FadeInSpeed);
    }

    public void Hide()
    {
        if (!_isShowing) return;

        _isShowing = false;
        // Only the alpha changes, from wherever it stands, and the object must stay active until
        // the fade has ended or it would vanish at once.
        FadeTo(background.Color.WithAlpha(0), Theme.PopupAnimationDuration).OnComplete(() => Object.IsActive = false);
    }

    /// <summary>
    /// Leaves the colour alone, because the fades drive it.
    /// </summary>
    public override void UpdateState() => background.Sprite = Theme.PopupBackground.Sprite;

    protected override void OnWake()
    {
        // Registered on waking and kept until destruction, not tied to enabling: the object is
        // inactive while hidden and must still hear of the popup that brings it back.
        _listener = Contexts.app.CreateListenerEntity(this);
        _listener.AddAnyModalStackListener(this);
        background.Color = Theme.PopupBackground.Color.WithAlpha(0);
        Object.IsActive = false;
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    private Tween FadeTo(Color color, float duration)
    {
        // Two running fades would fight over the same colour.
        _tween?.Kill();
        return _tween = background.Image.Image.TweenColor(color, duration);
    }
}
