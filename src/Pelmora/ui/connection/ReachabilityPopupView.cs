namespace Corvane.Ui;

/// <summary>Covers the app while it is offline. A retry only shows that something is happening: the probes go on by themselves.</summary>
public sealed class ReachabilityPopupView(UiButton retryButton) : ModalUiPopup, IModalDelegate
{
    private const float RetrySeconds = 1;

    private Tween? _retryTween;

    public void AddListeners() => OnClick(retryButton, Retry);

    protected override void OnDestroy()
    {
        _retryTween?.Kill();
        EndRetry();
    }

    private void Retry()
    {
        Contexts.app.isAsyncLoading = true;
        _retryTween = Tween.Delay(RetrySeconds, EndRetry);
    }

    private void EndRetry() => Contexts.app.isAsyncLoading = false;
}
