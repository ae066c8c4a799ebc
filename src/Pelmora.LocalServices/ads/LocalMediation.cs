namespace Pelmora.LocalServices;

/// <summary>An ad network with nothing to sell: every ad is a placeholder of our own.</summary>
public sealed class LocalMediation : IMediationSdk
{
    private readonly DataFiles _files;

    internal LocalMediation(DataFiles files)
    {
        _files = files;
        Interstitials = new LocalFullScreenAds(this, isRewarded: false);
        RewardedVideos = new LocalFullScreenAds(this, isRewarded: true);
    }

    public event Action? Initialized;

    public string SdkKey { private get; set; } = "";
    public string UserId { get; set; } = "";
    public bool IsUserAgeRestricted { get; set; }
    public bool HasUserConsent { get; set; }
    public bool DoNotSell { get; set; }
    public bool IsStarted { get; private set; }

    /// <summary>The faults that apply while there is no ads.json.</summary>
    public AdFaults Faults { get; set; } = new();

    public LocalBanners Banners { get; } = new();
    public LocalFullScreenAds Interstitials { get; }
    public LocalFullScreenAds RewardedVideos { get; }

    internal bool HasSdkKey => SdkKey.Length > 0;

    IBannerAds IMediationSdk.Banners => Banners;
    IFullScreenAds IMediationSdk.Interstitials => Interstitials;
    IRewardedAds IMediationSdk.RewardedVideos => RewardedVideos;

    public void Start() => Later.Run(() =>
    {
        IsStarted = true;
        Initialized?.Invoke();
    });

    public void ShowDebugger() => Later.Run(() => AdDebuggerScreen.Open(this));

    /// <summary>The file is read anew every time, so that a fault can be switched on and off while the game runs.</summary>
    internal AdFaults ReadFaults() => _files.ReadJsonOrWarn<AdFaults>("ads.json") ?? Faults;
}
