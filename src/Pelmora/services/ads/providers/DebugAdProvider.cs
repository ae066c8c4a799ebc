/*
 * Answers the ad service without an SDK: banner, preload and pause calls are only logged, and show
 * requests are tracked and then answered by a delayed callback. SetConsent raises OnInitialized
 * before it returns, so the ad service's wait for its provider ends with the consent.
 */
namespace Corvane.Services;

/// <summary>A provider for development, without a network: every ad is ready, shows nothing and succeeds after a second.</summary>
public sealed class DebugAdProvider : IAdProvider
{
    private const string Funnel = "debug";
    private const float AdSeconds = 1;

    private static readonly Logger Logger = new(nameof(DebugAdProvider));

    public event Action? OnInitialized;

    public bool IsInterstitialReady => true;
    public bool IsRewardedVideoReady => true;

    public void SetConsent(bool consent)
    {
        Logger.Info($"DebugAdProvider has consent: {consent}");
        OnInitialized?.Invoke();
    }

    public void PreloadAds() => Logger.Debug(nameof(PreloadAds));
    public void ShowBanner() => Logger.Debug(nameof(ShowBanner));
    public void DestroyBanner() => Logger.Debug(nameof(DestroyBanner));
    public void OnApplicationPause(bool pauseStatus) => Logger.Debug($"{nameof(OnApplicationPause)} {pauseStatus}");

    public void SetBannerBackgroundColor(Color color)
    {
        Logger.Debug($"{nameof(SetBannerBackgroundColor)} {color}");
        // Colours the first banner placeholder found in the scenes, and does nothing if there is
        // none. OfType drops the objects without a UiBanner.
        Scenes.AllObjects.Select(node => node.Find<UiBanner>()).OfType<UiBanner>().FirstOrDefault()?.SetBannerBackgroundColor(color);
    }

    public void ShowInterstitial(string trigger, Action<bool> onComplete)
    {
        // Tracked on request, as no display event follows here.
        TrackingService.Instance.TrackInterstitialShow(trigger, Funnel);
        Tween.Delay(AdSeconds, () => onComplete(true));
    }

    public void ShowRewardedVideo(string trigger, Action<bool> onRewardedVideo, Action onRewardedVideoFailed)
    {
        TrackingService.Instance.TrackRewardedVideoShow(trigger, Funnel);
        // Reports a full watch each time, so neither early closing nor failure can be tried out
        // with this provider.
        Tween.Delay(AdSeconds, () => onRewardedVideo(true));
    }
}
