/*
 * Takes a request through its checks to RaiseOverlay, which marks an ad as pending and calls the
 * provider once the overlay has faded in. The provider's answer returns through OnMainThread,
 * updates the counters, and LowerOverlay ends the pending state before the caller's callback runs.
 * Pacing rests on two values in the app context, the start of the ad-free interval and the count
 * of skips, which RestartAdFreeInterval sets together. App initialization is held open from the
 * constructor until the advertising id and the provider have both reported. The listener methods
 * pass consent, pauses, theme and banner changes on to the provider.
 */
namespace Corvane.Services;

/// <summary>
/// The one place to ask for an ad. It paces interstitials, covers the wait with the loading overlay, keeps the counters and
/// answers every request exactly once, on the main thread. One ad is under way at a time: a request made meanwhile fails at once.
/// </summary>
public sealed class AdService : IAnyContinueWithGdprConsentListener, IAnyAppInitializedListener, IAnyAppPausedListener,
    IAnyAppPausedRemovedListener, IAnyAdsDisabledListener, IAnyAdsDisabledRemovedListener, IAnyGameReadyListener, IAnyThemeConfigListener
{
    public const string NoAdsPopup = "NoAdsPopup";

    public const string LevelCompleteTrigger = "level_complete";

    private static readonly Logger Logger = new(nameof(AdService));

    private readonly Contexts _contexts;
    private readonly IAdProvider _adProvider;
    /// <summary>
    /// Compares by reference, so two blockers that are equal by value still count as two, and each
    /// has to be removed by the same object that was added.
    /// </summary>
    private readonly HashSet<object> _adBlockers = new(ReferenceEqualityComparer.Instance);
    private bool _didSetAdvertisingId;
    private bool _didInitializeAdProvider;
    /// <summary>
    /// True from RaiseOverlay to LowerOverlay, which includes the fade-in before the provider is
    /// called.
    /// </summary>
    private bool _isAdPending;

    public AdService(Contexts contexts, IAdProvider adProvider)
    {
        _contexts = contexts;
        _adProvider = adProvider;

        // Paired with the EndInitialization that runs once both the advertising id and the
        // provider have reported, in whichever order they do.
        App.BeginInitialization(this);
        adProvider.OnInitialized += contexts.OnMainThread(OnAdProviderInitialized);

        var listener = App.CreateListenerEntity(this);
        listener.AddAnyContinueWithGdprConsentListener(this);
        listener.AddAnyAppInitializedListener(this);
        listener.AddAnyAppPausedListener(this);
        listener.AddAnyAppPausedRemovedListener(this);
        listener.AddAnyAdsDisabledListener(this);
        listener.AddAnyAdsDisabledRemovedListener(this);
        listener.AddAnyGameReadyListener(this);
        contexts.config.CreateEntity().AddAnyThemeConfigListener(this);

        var device = OutsideServices.Instance.DeviceProfile;
        // When the device cannot be asked, the empty id is recorded at once, because
        // initialization would otherwise wait for an answer that does not come.
        if (!device.TryRequestAdvertisingId(contexts.OnMainThread<string>(OnAdvertisingId))) OnAdvertisingId("");
    }

    public static AdService Instance { get => Shared.Get<AdService>(); set => Shared.Set(value); }

    /// <summary>Empty when the device has none.</summary>
    public string AdvertisingId { get; private set; } = "";

    public bool ShouldShowInterstitial => !App.areAdsDisabled && _adProvider.IsInterstitialReady;

    private AppContext App => _contexts.app;

    /// <summary>
    /// Either condition is enough. With AdFreeSeconds at 120, a request 130 seconds after the last
    /// restart passes without any skips. While the start lies in the future the difference is
    /// negative, so only the skip count can end the interval early.
    /// </summary>
    private bool IsAdFreeIntervalOver =>
        (TimeService.Instance.UtcNow - App.lastInterstitial.Value).TotalSeconds >= _contexts.config.app.AdFreeSeconds
        || App.skippedInterstitial.Value >= _contexts.config.app.AdFreeSkips;

    /// <summary>Shows an interstitial if pacing and blockers allow one. The caller only learns when it may go on.</summary>
    public void ShowInterstitial(string trigger, Action? onComplete)
    {
        // A request that ends here is not counted as a skip, so a missing ad does not shorten the
        // ad-free interval.
        if (_isAdPending || !ShouldShowInterstitial)
        {
            onComplete?.Invoke();
            return;
        }

        if (App.areAdsBlocked || !IsAdFreeIntervalOver)
        {
            Logger.Debug($"ShowInterstitial - skip {App.skippedInterstitial.Value}");
            // Refusals by a blocker count as well. With AdFreeSkips at 3, three blocked requests
            // let the next one through once the block is gone, even if the time is not yet over.
            App.ReplaceSkippedInterstitial(App.skippedInterstitial.Value + 1);
            onComplete?.Invoke();
            return;
        }

        Logger.Debug("ShowInterstitial");
        PresentInterstitial(trigger, "ShowInterstitial - onComplete", onComplete, onShown: () =>
        {
            // Runs only when the provider says the ad was shown, so a failed attempt leaves the
            // time and the skips as they were.
            RestartAdFreeInterval();
            if (trigger == LevelCompleteTrigger) NoteInterstitialInLevel();
        });
    }

    /// <summary>Shows an interstitial regardless of pacing and blockers, and leaves the pacing as it is.</summary>
    public void ForceShowInterstitial(string trigger, Action? onComplete)
    {
        if (_isAdPending || !ShouldShowInterstitial)
        {
            onComplete?.Invoke();
            return;
        }

        Logger.Debug("ForceShowInterstitial");
        PresentInterstitial(trigger, "Interstitial - onComplete", onComplete);
    }

    /// <summary>Calls exactly one of the callbacks: the first when a video was shown, with whether it was watched through.</summary>
    public void ShowRewardedVideo(string trigger, Action<bool>? onRewardedVideo, Action? onRewardedVideoFailed)
    {
        // Fails without the popup, unlike the two cases below that go through Apologise. Disabled
        // ads are not checked, because they do not affect rewarded videos.
        if (_isAdPending)
        {
            onRewardedVideoFailed?.Invoke();
            return;
        }

        if (!_adProvider.IsRewardedVideoReady)
        {
            Logger.Debug("ShowRewardedVideo - not ready");
            Apologise();
            return;
        }

        Logger.Debug("ShowRewardedVideo");
        RaiseOverlay(() =>
            _adProvider.ShowRewardedVideo(trigger, _contexts.OnMainThread<bool>(OnResult), _contexts.OnMainThread(OnFailure)));

        void OnResult(bool rewarded)
        {
            Logger.Debug($"OnRewardedVideo - {rewarded}");
            // A video watched through also restarts the interstitial pacing, so the player is not
            // shown an interstitial right after it. One closed early changes neither the pacing
            // nor the total.
            if (rewarded)
            {
                RestartAdFreeInterval();
                App.ReplaceTotalRewardedVideos(App.totalRewardedVideos.Value.OneMore());
            }

            LowerOverlay();
            onRewardedVideo?.Invoke(rewarded);
        }

        void OnFailure()
        {
            Logger.Debug("ShowRewardedVideo - fail");
            LowerOverlay();
            Apologise();
        }

        void Apologise()
        {
            _contexts.game.CreateGamePopup(NoAdsPopup, isPooled: false);
            onRewardedVideoFailed?.Invoke();
        }
    }

    public void ShowBanner()
    {
        if (App.areAdsDisabled || !App.isActiveGame)
        {
            Logger.Debug("ShowBanner - Ignore because ads are disabled");
            return;
        }

        Logger.Debug("ShowBanner");
        _adProvider.ShowBanner();
        // Has to follow ShowBanner, because the provider ignores a colour while no banner is
        // shown.
        SetBannerBackgroundColor(_contexts.config.theme.BannerBackgroundColor);
    }

    public void DestroyBanner()
    {
        Logger.Debug("DestroyBanner");
        _adProvider.DestroyBanner();
    }

    public void SetBannerBackgroundColor(Color color) => _adProvider.SetBannerBackgroundColor(color);

    /// <summary>Holds interstitials back until every blocker is gone. One object counts once.</summary>
    public void Block(object blocker)
    {
        _adBlockers.Add(blocker);
        App.areAdsBlocked = true;
    }

    public void Unblock(object blocker)
    {
        _adBlockers.Remove(blocker);
        // Recomputed from the set, so removing an object that never blocked does no harm, and the
        // flag stays up while another blocker remains.
        App.areAdsBlocked = _adBlockers.Count > 0;
    }

    public void OnAnyContinueWithGdprConsent(AppEntity entity) => _adProvider.SetConsent(App.HasAdvertisingConsent());

    public void OnAnyAppInitialized(AppEntity entity)
    {
        Logger.Debug("OnAnyAppInitialized");

        var config = _contexts.config.app;
        // Makes the first interval last FirstAdFreeSeconds although the check uses AdFreeSeconds.
        // With 300 and 120 the start is set 180 seconds ahead, so the interval ends 300 seconds
        // from now. If the first value is the smaller one, the head start is 0 and the usual
        // interval applies.
        var headStart = App.isFirstSession ? Math.Max(0, config.FirstAdFreeSeconds - config.AdFreeSeconds) : 0;
        RestartAdFreeInterval(headStart);
        _adProvider.PreloadAds();
    }

    public void OnAnyAppPaused(AppEntity entity)
    {
        Logger.Debug("OnAnyAppPaused");
        _adProvider.OnApplicationPause(true);
    }

    public void OnAnyAppPausedRemoved(AppEntity entity)
    {
        Logger.Debug("OnAnyAppPausedRemoved");
        _adProvider.OnApplicationPause(false);
    }

    public void OnAnyAdsDisabled(AppEntity entity)
    {
        Logger.Debug("OnAnyAdsDisabled");
        DestroyBanner();
    }

    public void OnAnyAdsDisabledRemoved(AppEntity entity)
    {
        Logger.Debug("OnAnyAdsDisabledRemoved");
        ShowBanner();
    }

    public void OnAnyGameReady(AppEntity entity) => ShowBanner();

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value) => SetBannerBackgroundColor(value.BannerBackgroundColor);

    private void OnAdvertisingId(string id)
    {
        AdvertisingId = id;
        _didSetAdvertisingId = true;
        // Whichever of this method and OnAdProviderInitialized comes second finds the other's flag
        // set and ends the initialization.
        if (_didInitializeAdProvider) App.EndInitialization(this);
    }

    private void OnAdProviderInitialized()
    {
        _didInitializeAdProvider = true;
        if (_didSetAdvertisingId) App.EndInitialization(this);
    }

    private void PresentInterstitial(string trigger, string endMessage, Action? onComplete, Action? onShown = null) =>
        RaiseOverlay(() => _adProvider.ShowInterstitial(trigger, _contexts.OnMainThread((bool wasShown) =>
        {
            Logger.Debug(endMessage);
            if (wasShown)
            {
                App.ReplaceTotalInterstitials(App.totalInterstitials.Value.OneMore());
                onShown?.Invoke();
            }

            LowerOverlay();
            onComplete?.Invoke();
        })));

    private void RestartAdFreeInterval(int secondsFromNow = 0)
    {
        App.ReplaceLastInterstitial(TimeService.Instance.UtcNow.AddSeconds(secondsFromNow));
        App.ReplaceSkippedInterstitial(0);
    }

    private void NoteInterstitialInLevel()
    {
        var game = _contexts.game;
        // Writes back a changed copy of the attempt, and does nothing when there is no current
        // level to note it on.
        if (game.hasCurrentLevelMetaData) game.Attempt = game.Attempt with { IsInterstitialShown = true };
    }

    /// <summary>
    /// Blocks further requests at once, then calls openAd after the fade-in. Each call needs a
    /// LowerOverlay in answer, since every later request is refused until then.
    /// </summary>
    private void RaiseOverlay(Action openAd)
    {
        _isAdPending = true;
        App.isAsyncLoading = true;
        // The loading entity is there only once the flag above has been set, so the order of these
        // lines matters.
        App.asyncLoadingEntity!.isCancelable = true;
        App.asyncLoadingEntity.isAsyncLoadingFadeIn = true;

        // An ad that follows another within a frame takes over its flag, which is about to be cleaned up.
        App.isShowingAd = true;
        App.showingAdEntity!.isDestroyed = false;

        var fadeIn = _contexts.config.theme.AsyncLoadingFadeInDuration;
        if (fadeIn > 0) Tween.Delay(fadeIn, openAd);
        else openAd();
    }

    private void LowerOverlay()
    {
        // Cleared before the caller's callback is invoked, so that the callback can itself ask for
        // another ad.
        _isAdPending = false;
        App.isAsyncLoading = false;

        // The flag lasts out the frame, so that coming back from the ad does not count as a new session.
        App.showingAdEntity?.isDestroyed = true;
    }
}
