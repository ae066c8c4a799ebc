namespace Corvane.Services;

/// <summary>An ad network, as the ad service needs it. Results may be reported on any thread.</summary>
public interface IAdProvider
{
    /// <summary>Raised once, after <see cref="SetConsent"/>, when ads can be loaded.</summary>
    event Action OnInitialized;

    bool IsInterstitialReady { get; }
    bool IsRewardedVideoReady { get; }

    /// <summary>Starts the network with the player's advertising consent.</summary>
    void SetConsent(bool consent);

    void PreloadAds();
    void ShowBanner();

    /// <summary>Ignored while no banner is shown.</summary>
    void SetBannerBackgroundColor(Color color);

    void DestroyBanner();

    /// <summary>The result is true when the ad was shown and closed.</summary>
    void ShowInterstitial(string trigger, Action<bool> onComplete);

    /// <summary>Exactly one callback is called: the first when the video closes, with whether it earned its reward.</summary>
    void ShowRewardedVideo(string trigger, Action<bool> onRewardedVideo, Action onRewardedVideoFailed);

    void OnApplicationPause(bool pauseStatus);
}
