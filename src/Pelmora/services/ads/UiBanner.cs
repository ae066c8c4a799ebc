namespace Corvane.Services;

/// <summary>Holds the banner's place at the bottom of a screen for as long as there is a banner. The ad network does the drawing.</summary>
/// <param name="image">Stays switched off.</param>
/// <param name="areaAbove">Is kept clear of the banner, and takes its room when there is none.</param>
public sealed class UiBanner(UiImage image, CanvasRect areaAbove) : Behaviour, IAnyAdsDisabledListener, IAnyAdsDisabledRemovedListener,
    IAnyActiveGameListener, IAnyActiveGameRemovedListener, IAnySafeAreaListener
{
    private AppEntity? _listener;

    /// <summary>In screen pixels.</summary>
    public int Height { get; init; } = (int)UiMetrics.BannerHeight;

    private static AppContext App => Contexts.sharedInstance.app;

    public void SetBannerBackgroundColor(Color color) => image.Color = color;

    public void OnAnyAdsDisabled(AppEntity entity) => UpdateVisible();
    public void OnAnyAdsDisabledRemoved(AppEntity entity) => UpdateVisible();
    public void OnAnyActiveGame(AppEntity entity) => UpdateVisible();
    public void OnAnyActiveGameRemoved(AppEntity entity) => UpdateVisible();

    public void OnAnySafeArea(AppEntity entity, int top, int bottom, int left, int right)
    {
        this.Rect.SizeDelta = new Vector2(0, SafeAreaUtil.CalculatePhysicalHeight(Height));
        UpdateVisible();
    }

    protected override void OnWake()
    {
        SetBannerBackgroundColor(Contexts.sharedInstance.config.theme.BannerBackgroundColor);
        image.Image.IsEnabled = false;

        _listener = this.FollowSafeArea();
        _listener.AddAnyAdsDisabledListener(this);
        _listener.AddAnyAdsDisabledRemovedListener(this);
        _listener.AddAnyActiveGameListener(this);
        _listener.AddAnyActiveGameRemovedListener(this);
        UpdateVisible();
    }

    protected override void OnDestroy() => _listener?.DestroyListenerEntity(this);

    private void UpdateVisible()
    {
        Object.IsActive = !App.areAdsDisabled && App.isActiveGame;
        areaAbove.Inset(bottom: Object.IsActive ? this.Rect.SizeDelta.Y : 0);
    }
}
