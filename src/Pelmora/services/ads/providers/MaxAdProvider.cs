/*
 * Translates between the ad service's requests and the mediation SDK's events. SetConsent starts
 * the SDK; when that reports back, Initialize sets the consent, subscribes the handlers and raises
 * OnInitialized. PreloadAds begins the first loads, and from then on the events keep the cycle
 * going. An AdSlot holds the request whose ad is being shown, and the hidden or failed event takes
 * it out and answers it. The next load follows at once after a showing, or after a growing delay
 * after a failure.
 */
namespace Corvane.Services;

/// <summary>Drives the ad mediation SDK: keeps an interstitial and a rewarded video loaded, and tracks what happens to each.</summary>
public sealed class MaxAdProvider(Contexts contexts, IMediationSdk sdk) : IAdProvider
{
    internal const int FunnelLength = 16;

    private static readonly Logger Logger = new(nameof(MaxAdProvider));

    private readonly string _bannerAdUnitId = contexts.config.service.BannerAdUnitId();
    private readonly AdSlot<Action<bool>> _interstitial = new(sdk.Interstitials, contexts.config.service.InterstitialAdUnitId());
    private readonly AdSlot<VideoRequest> _video = new(sdk.RewardedVideos, contexts.config.service.RewardedAdUnitId());
    private bool _bannerShown;
    /// <summary>
    /// Reset when a video is shown, set by the reward event and read when the video is hidden.
    /// </summary>
    private bool _receivedReward;

    public event Action? OnInitialized;

    public bool IsInterstitialReady => _interstitial.IsReady;
    public bool IsRewardedVideoReady => _video.IsReady;

    private static TrackingService Tracking => TrackingService.Instance;

    public void SetConsent(bool consent)
    {
        Logger.Info($"MaxAdProvider has consent: {consent}");
        // Subscribed before Start, so that the event cannot be missed. The handler keeps the
        // consent given here until the SDK is ready to take it.
        sdk.Initialized += () => Initialize(consent);
        sdk.SdkKey = contexts.config.service.MaxSdkKey;
        sdk.Start();
    }

    public void PreloadAds()
    {
        // Only interstitials depend on the ads-disabled setting; rewarded videos are loaded in
        // either case.
        if (!contexts.app.areAdsDisabled) LoadInterstitial();
        LoadRewardedAd();
    }

    public void ShowBanner()
    {
        // Lets colours through from here on, as the ad service sends one right after this call.
        _bannerShown = true;
        var anchor = contexts.config.service.BannerPosition == BannerPosition.Top ? BannerAnchor.TopCenter : BannerAnchor.BottomCenter;
        Logger.Debug($"ShowBanner {anchor}");
        sdk.Banners.Create(_bannerAdUnitId, anchor);
        sdk.Banners.Show(_bannerAdUnitId);
    }

    public void SetBannerBackgroundColor(Color color)
    {
        if (_bannerShown) sdk.Banners.SetBackgroundColor(_bannerAdUnitId, color);
    }

    public void DestroyBanner()
    {
        Logger.Debug("DestroyBanner");
        _bannerShown = false;
        sdk.Banners.Hide(_bannerAdUnitId);
        sdk.Banners.Destroy(_bannerAdUnitId);
    }

    public void ShowInterstitial(string trigger, Action<bool> onComplete)
    {
        // Stricter than IsInterstitialReady: it also refuses while an earlier request is still
        // waiting in the slot, which Show would otherwise overwrite, leaving that caller without
        // an answer.
        if (!_interstitial.CanShow)
        {
            Logger.Debug("ShowInterstitial - not loaded yet");
            onComplete(false);
            return;
        }

        Logger.Debug("ShowInterstitial");
        _interstitial.Show(trigger, onComplete);
    }

    public void ShowRewardedVideo(string trigger, Action<bool> onRewardedVideo, Action onRewardedVideoFailed)
    {
        if (!_video.CanShow)
        {
            Logger.Debug("ShowRewardedVideo - not loaded yet");
            onRewardedVideoFailed();
            return;
        }

        Logger.Debug("ShowRewardedVideo");
        // Without this reset, a reward from the previous video would count for this one if it were
        // closed early.
        _receivedReward = false;
        _video.Show(trigger, new VideoRequest(onRewardedVideo, onRewardedVideoFailed));
    }

    public void OnApplicationPause(bool pauseStatus) { }

    /// <summary>
    /// Wraps a handler so that its event is logged before it runs.
    /// </summary>
    private static Action Logged(string message, Action handler) => () =>
    {
        Logger.Debug(message);
        handler();
    };

    private void Initialize(bool consent)
    {
        Logger.Debug("Initialize");
        sdk.IsUserAgeRestricted = false;
        sdk.HasUserConsent = consent;
        // Set only for users under the CCPA, and as the opposite of consent: a consent of false
        // gives DoNotSell true.
        if (contexts.app.isUserAffectedByCcpa) sdk.DoNotSell = !consent;

        if (contexts.app.areAdsDisabled) Logger.Debug("Initialize interstitials and banners - Ignore because ads are disabled");
        else
        {
            Logger.Debug("Initialize interstitials");
            InitializeInterstitialAds(sdk.Interstitials);

            // A banner has neither a trigger nor a load of its own.
            Logger.Debug("Initialize banners");
            // A click is therefore reported under the trigger of the last interstitial shown, with
            // a new id for each click.
            sdk.Banners.Clicked += () => Tracking.TrackBannerClick(_interstitial.Trigger, RandomService.App.String(FunnelLength));
        }

        Logger.Debug("Initialize rewarded video");
        InitializeRewardedAds(sdk.RewardedVideos);
        OnInitialized?.Invoke();
    }

    private void InitializeInterstitialAds(IFullScreenAds ads)
    {
        Logger.Debug("InitializeInterstitialAds");
        var slot = _interstitial;
        // A successful load brings the next retry delay back to 4 seconds.
        ads.Loaded += Logged("OnInterstitialLoadedEvent", slot.ResetRetries);
        ads.Displayed += Logged("OnInterstitialDisplayedEvent", () => Tracking.TrackInterstitialShow(slot.Trigger, slot.Funnel));
        ads.Clicked += Logged("OnInterstitialClickedEvent", () => Tracking.TrackInterstitialClick(slot.Trigger, slot.Funnel));
        ads.Hidden += Logged("OnInterstitialHiddenEvent", OnInterstitialHidden);
        // Failures to load and to display share a handler. A load failure normally finds no
        // request waiting, so it only tracks the failure and plans the retry.
        ads.LoadFailed += code => OnInterstitialFailed("OnInterstitialLoadFailedEvent: ", code.AsText());
        ads.DisplayFailed += code => OnInterstitialFailed("OnInterstitialAdFailedToDisplayEvent: ", code.AsText());
    }

    private void InitializeRewardedAds(IRewardedAds ads)
    {
        Logger.Debug("InitializeRewardedAds");
        ads.Loaded += Logged("OnRewardedAdLoadedEvent", _video.ResetRetries);
        ads.Displayed += Logged("OnRewardedAdDisplayedEvent", () => Tracking.TrackRewardedVideoShow(_video.Trigger, _video.Funnel));
        ads.Clicked += Logged("OnRewardedAdClickedEvent", () => Tracking.TrackRewardedVideoClick(_video.Trigger, _video.Funnel));
        ads.RewardReceived += OnRewardReceived;
        ads.Hidden += Logged("OnRewardedAdHiddenEvent", OnRewardedAdHidden);
        ads.LoadFailed += code => OnRewardedAdFailed("OnRewardedAdLoadFailedEvent ", code.AsText());
        ads.DisplayFailed += code => OnRewardedAdFailed("OnRewardedAdFailedToDisplayEvent ", code.AsText());
    }

    private void LoadInterstitial()
    {
        Logger.Debug("LoadInterstitial");
        _interstitial.Load();
    }

    private void OnInterstitialHidden()
    {
        // Taking the request empties the slot before the callback runs, so a further event for the
        // same ad finds null and calls nobody.
        _interstitial.TakeRequest()?.Invoke(true);
        LoadInterstitial();
    }

    private void OnInterstitialFailed(string message, string code)
    {
        Logger.Debug(message + code);
        Tracking.TrackInterstitialFail(_interstitial.Trigger, code, _interstitial.Funnel);
        _interstitial.TakeRequest()?.Invoke(false);
        // The delay grows with each failure in a row. The first gives 2 to the power of 2, so 4
        // seconds, then 8 and 16; the fourth would give 32 and is held at 30.
        Tween.Delay(_interstitial.GetAndIncreaseFailRetryInterval(), LoadInterstitial);
    }

    private void LoadRewardedAd()
    {
        Logger.Debug("LoadRewardedAd");
        _video.Load();
    }

    private void OnRewardReceived(AdReward reward)
    {
        Logger.Debug($"OnRewardedAdReceivedRewardEvent {reward}");
        // Only noted here; the caller gets its answer when the video is hidden.
        _receivedReward = true;
    }

    private void OnRewardedAdHidden()
    {
        // Has to come before LoadRewardedAd, because loading gives the slot a new Funnel and the
        // event would no longer join the others of this video.
        if (_receivedReward) Tracking.TrackRewardedVideoComplete(_video.Trigger, _video.Funnel);
        // A video closed without a reward is still a result, passed on as false, and not a
        // failure.
        _video.TakeRequest()?.OnResult(_receivedReward);
        LoadRewardedAd();
    }

    private void OnRewardedAdFailed(string message, string code)
    {
        Logger.Debug(message + code);
        Tracking.TrackRewardedVideoFail(_video.Trigger, code, _video.Funnel);
        // Answers a request whose video could not be displayed; the retry below runs whether or
        // not anyone was waiting.
        _video.TakeRequest()?.OnFailure();
        Tween.Delay(_video.GetAndIncreaseFailRetryInterval(), LoadRewardedAd);
    }

    /// <summary>
    /// Keeps both callbacks in one object, so that taking the request out of the slot removes them
    /// together and only one of them can be called.
    /// </summary>
    private sealed record VideoRequest(Action<bool> OnResult, Action OnFailure);
}
