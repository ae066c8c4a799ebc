namespace Corvane.Services;

/// <summary>The ad mediation SDK. Its events arrive on the main thread, and never inside the call that causes them.</summary>
public interface IMediationSdk
{
    string SdkKey { set; }
    string UserId { set; }
    bool IsUserAgeRestricted { set; }
    bool HasUserConsent { set; }
    bool DoNotSell { set; }

    IBannerAds Banners { get; }
    IFullScreenAds Interstitials { get; }
    IRewardedAds RewardedVideos { get; }

    event Action Initialized;

    void Start();
    void ShowDebugger();
}
