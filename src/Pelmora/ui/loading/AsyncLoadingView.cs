/*
 * Runs the loading overlay from Link to OnDestroyed. Link remembers the loading entity, whose
 * flags choose between fading in and showing at once, and whether a close button is scheduled.
 * OnFrame turns the outer ring meanwhile. The overlay goes when the loading component is removed,
 * which the close button also brings about.
 */
namespace Corvane.Ui;

/// <summary>Covers the screen with a spinner until its request ends. It may fade in, and after a while offer a way out.</summary>
public sealed class AsyncLoadingView(UiBackground background, UiImage inner, UiImage outer, UiImageButton closeButton)
    : EngineView, IRestyled, IFrameStep, IAnyAsyncLoadingRemovedListener
{
    private const float SpinnerFade = 0.5f;
    private const float CloseButtonDelay = 7;
    private const float CloseButtonFade = 1;

    private AppEntity? _listener;
    private AppEntity? _request;
    private Tween? _closeButtonTween;
    private Tween? _fadeInTween;

    /// <summary>How far the outer ring turns in a second, in degrees about each axis.</summary>
    public Vector3 RotationVector { get; init; }

    private IThemeConfig Theme => this.UiElement.Theme;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        _listener = contexts.app.CreateListenerEntity(this);
        _listener.AddAnyAsyncLoadingRemovedListener(this);
        // The overlay is created as pooled, so each Link must hide the button again, and
        // OnDestroyed must take the listener off.
        closeButton.Inactive().AddClickListener(OnCloseButton);
        UpdateState();

        _request = contexts.app.asyncLoadingEntity;
        if (_request is { isAsyncLoadingFadeIn: true }) FadeIn();
        else ShowAtOnce();

        if (_request is { isCancelable: true }) ScheduleCloseButton();
        // The entry does nothing when called. OnDestroyed can remove it by method name, since
        // delegates to the same method of the same object are equal.
        contexts.app.goBackActions.Value.Add(BlockGoBack);
    }

    // One wait may end and the next begin within a frame: the news of the old one must not take down the new one's overlay.
    public void OnAnyAsyncLoadingRemoved(AppEntity entity)
    {
        // Without a remembered request, the removal of any loading entity ends the overlay.
        if (_request is null || _request == entity) LinkedEntity.isDestroyed = true;
    }

    public override void OnDestroyed(GameEntity entity)
    {
        base.OnDestroyed(entity);
        _listener?.DestroyListenerEntity(this);
        closeButton.RemoveAllClickListeners();
        _closeButtonTween?.Kill();
        _fadeInTween?.Kill();
        Contexts.app.goBackActions.Value.Remove(BlockGoBack);
    }

    public void UpdateState()
    {
        if (this.UiElement.IsThemeable) (inner.Color, outer.Color) = (Theme.AsyncLoadingInnerColor, Theme.AsyncLoadingOuterColor);
    }

    public void OnFrame()
    {
        var turn = RotationVector * TimeService.Instance.DeltaTime;
        // Scaling by the frame's time keeps the speed independent of the frame rate: a frame of
        // 1/60 second turns the ring by 5 degrees. Normalizing stops rounding errors from piling
        // up.
        outer.Object.LocalRotation = Quaternion.Normalize(outer.Object.LocalRotation * Quaternion.Euler(turn.X, turn.Y, turn.Z));
    }

    private void ShowAtOnce()
    {
        inner.Object.IsActive = outer.Object.IsActive = true;
        background.Color = Theme.AsyncLoadingBackground.Color;
    }

    private void FadeIn()
    {
        // The spinner stays hidden until the background has its full colour, then fades in over
        // half a second.
        inner.Object.IsActive = outer.Object.IsActive = false;
        background.Color = Theme.AsyncLoadingBackground.Color.WithAlpha(0);
        _fadeInTween?.Kill();
        _fadeInTween = Tween.Sequence().OwnedBy(Object)
            .Append(background.Image.Image.TweenColor(Theme.AsyncLoadingBackground.Color, Theme.AsyncLoadingFadeInDuration))
            .AppendCallback(() =>
            {
                inner.Object.IsActive = outer.Object.IsActive = true;
                inner.Alpha = outer.Alpha = 0;
            })
            .Append(inner.Image.TweenAlpha(1, SpinnerFade))
            .Join(outer.Image.TweenAlpha(1, SpinnerFade));
    }

    /// <summary>
    /// The button appears transparent after 7 seconds and is opaque after 8.
    /// </summary>
    private void ScheduleCloseButton() => _closeButtonTween = Tween.Sequence().OwnedBy(Object)
        .AppendInterval(CloseButtonDelay)
        .AppendCallback(() =>
        {
            closeButton.Object.IsActive = true;
            closeButton.Image.Color = Theme.UiImageButton.UpColor.WithAlpha(0);
        })
        .Append(closeButton.Image.Image.TweenColor(closeButton.Image.Color.WithAlpha(1), CloseButtonFade));

    /// <summary>
    /// Only ends the request; the removal event then reaches OnAnyAsyncLoadingRemoved, which takes
    /// the overlay down.
    /// </summary>
    private void OnCloseButton(UiButtonBase button) => Contexts.app.isAsyncLoading = false;

    private void BlockGoBack() { }
}
