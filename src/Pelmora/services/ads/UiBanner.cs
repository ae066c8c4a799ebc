namespace Corvane.Services;

/// <summary>
/// Holds the banner's place at the top or the bottom of a screen, as configured, for as long as there is a banner. The ad network
/// does the drawing.
/// </summary>
/// <param name="image">Stays switched off.</param>
/// <param name="areaBeside">Is kept clear of the banner, and takes its room when there is none.</param>
public sealed class UiBanner(UiImage image, CanvasRect areaBeside) : Behaviour, IAnyAdsDisabledListener, IAnyAdsDisabledRemovedListener,
    IAnyActiveGameListener, IAnyActiveGameRemovedListener, IAnySafeAreaListener
{
    private AppEntity? _listener;
    private float _height = UiMetrics.BannerHeight;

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
        _height = SafeAreaUtil.CalculatePhysicalHeight(Height);
        UpdateVisible();
    }

    /// <summary>Puts the placeholder on the banner's side, and keeps the area clear of a strip of that height.</summary>
    public static void Place(ISceneNode placeholder, CanvasRect area, float height)
    {
        var isOnTop = Contexts.sharedInstance.config.service.BannerPosition == BannerPosition.Top;
        if (isOnTop) placeholder.AlongTop(height);
        else placeholder.AlongBottom(height);
        area.Inset(top: isOnTop ? height : 0, bottom: isOnTop ? 0 : height);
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
        Place(this, areaBeside, Object.IsActive ? _height : 0);
    }
}
