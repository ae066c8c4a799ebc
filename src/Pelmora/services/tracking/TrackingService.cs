/*
 * Wraps each report in a lambda and hands it to Track, which checks consent, walks the trackers
 * and catches their exceptions. InitTrackingSystem creates the hub and TrackingConsentSystem sets
 * the gate later; an event that comes before that is not kept for a later try. On the way the hub
 * shifts level indices, adds the current ad to the stored totals and sends milestone events for
 * interstitials. Cross-promotion taps also take a second path: TrackAndRun calls a click link over
 * HTTP and then runs the caller's continuation, which runs without consent too.
 */
namespace Corvane.Services;

/// <summary>
/// The hub through which every analytics event goes to all trackers. Events are dropped until consent opens the gate,
/// and no call fails toward its caller. Callers count levels from 0; the trackers get them counted from 1.
/// </summary>
public sealed class TrackingService(Contexts contexts, ITracker[] trackers)
{
    private static readonly Logger Logger = new(nameof(TrackingService));

    /// <summary>
    /// False in a new hub, so setting another hub as Instance closes the gate until SetGdprConsent
    /// is called on that one. Track and TrackAndRun read it at the moment they are called.
    /// </summary>
    private bool _consent;

    public static TrackingService Instance { get => Shared.Get<TrackingService>(); set => Shared.Set(value); }

    /// <summary>
    /// Can be called again: false stops later events, but does not call back a request that has
    /// already been started.
    /// </summary>
    public void SetGdprConsent(bool consent) => _consent = consent;

    /// <exception cref="InvalidOperationException">There is no such tracker, or more than one.</exception>
    public T GetTracker<T>() where T : ITracker => trackers.OfType<T>().Single();

    public void TrackCurrencyReceived(string trigger, int amount, int balance) =>
        Track(tracker => tracker.TrackCurrencyReceived(trigger, amount, balance));

    public void TrackOpenIdleWorld() => Track(tracker => tracker.TrackOpenIdleWorld());

    /// <summary>
    /// Idle indices and levels go through as given; the shift by one belongs to the puzzle-level
    /// events further down.
    /// </summary>
    public void TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        Track(tracker => tracker.TrackIdleUpgradeBuilding(island, area, building, level));

    public void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        Track(tracker => tracker.TrackIdleUpgradeDecoration(island, area, decoration, level));

    public void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        Track(tracker => tracker.TrackIdleUpgradeIsland(island, area, islandUpgrade, level));

    public void TrackIdleLevelUp(int level) => Track(tracker => tracker.TrackIdleLevelUp(level));

    /// <summary>
    /// Index 0 goes out as level 1. Callers pass the bare index; one that had already added one
    /// would have level 0 reported as 2.
    /// </summary>
    public void TrackAllLevelsCompleted(int level, bool reused) => Track(tracker => tracker.TrackCompleteAllLevels(level + 1, reused));

    /// <summary>
    /// All three indices are shifted, so a previousLevel of -1 would reach the trackers as 0. The
    /// metadata goes through untouched.
    /// </summary>
    public void TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previousLevelMetaData, int previousLevel) =>
        Track(tracker => tracker.TrackLevelStart(level + 1, shownLevel + 1, reused, previousLevelMetaData, previousLevel + 1));

    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(tracker => tracker.TrackLevelComplete(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(tracker => tracker.TrackLevelRetry(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(tracker => tracker.TrackLevelFail(level + 1, shownLevel + 1, reused, levelMetaData));

    public void TrackLevelHint(int level, int shownLevel, bool reused) =>
        Track(tracker => tracker.TrackLevelHint(level + 1, shownLevel + 1, reused));

    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) =>
        Track(tracker => tracker.TrackLevelSkip(level + 1, shownLevel + 1, reused, levelMetaData));

    /// <summary>
    /// The level of a skin event is passed on without adding one, here and in TrackSkinSelected.
    /// </summary>
    public void TrackSkinUnlocked(string skinType, string skinId, int level) =>
        Track(tracker => tracker.TrackSkinUnlocked(skinType, skinId, level));

    public void TrackSkinSelected(string skinType, string skinId, int level) =>
        Track(tracker => tracker.TrackSkinSelected(skinType, skinId, level));

    public void TrackSkinSelectorButton() => Track(tracker => tracker.TrackSkinSelectorButton());

    public void TrackInstagramSkinButton() => Track(tracker => tracker.TrackInstagramSkin());

    public void TrackInterstitialShow(string trigger, string funnel)
    {
        // The ad service counts an ad only when it has ended.
        var total = contexts.app.totalInterstitials.Value + 1;
        // A milestone is sent only on its exact count: a stored 9 makes 10, which sends the
        // milestone and then the ordinary show event, while 11 sends the show event alone. A total
        // that jumped from 9 to 11 would leave the milestone out.
        switch (total)
        {
            case 10: Track(tracker => tracker.TrackInterstitials10()); break;
            case 25: Track(tracker => tracker.TrackInterstitial25()); break;
            case 50: Track(tracker => tracker.TrackInterstitial50()); break;
            case 75: Track(tracker => tracker.TrackInterstitial75()); break;
            case 100: Track(tracker => tracker.TrackInterstitials100()); break;
        }

        Track(tracker => tracker.TrackInterstitialShow(trigger, total, funnel));
    }

    public void TrackInterstitialClick(string trigger, string funnel) => Track(tracker => tracker.TrackInterstitialClick(trigger, funnel));

    public void TrackInterstitialFail(string trigger, string errorCode, string funnel) =>
        Track(tracker => tracker.TrackInterstitialFail(trigger, errorCode, funnel));

    public void TrackBannerClick(string trigger, string funnel) => Track(tracker => tracker.TrackBannerClick(trigger, funnel));

    public void TrackRewardedVideoShow(string trigger, string funnel) => Track(tracker => tracker.TrackRewardedVideoShow(trigger, funnel));

    public void TrackRewardedVideoComplete(string trigger, string funnel)
    {
        // One is added for the video that is just ending, so a stored 4 is reported as 5. Report
        // before the stored total is raised, or the video counts twice.
        var total = contexts.app.totalRewardedVideos.Value + 1;
        Track(tracker => tracker.TrackRewardedVideoComplete(trigger, total, funnel));
    }

    public void TrackRewardedVideoClick(string trigger, string funnel) =>
        Track(tracker => tracker.TrackRewardedVideoClick(trigger, funnel));

    public void TrackRewardedVideoFail(string trigger, string errorCode, string funnel) =>
        Track(tracker => tracker.TrackRewardedVideoFail(trigger, errorCode, funnel));

    public void TrackRate() => Track(tracker => tracker.TrackRate());

    public void TrackDeeplinkOpen(string linkId) => Track(tracker => tracker.TrackDeeplinkOpen(linkId));

    public void TrackNotificationOpen(string messageId) => Track(tracker => tracker.TrackNotificationOpen(messageId));

    public void TrackGdprOptOut(bool advertising, bool analytics) => Track(tracker => tracker.TrackGdprOptOut(advertising, analytics));

    public void TrackScreen(string? game, string screen) => Track(tracker => tracker.TrackScreen(game, screen));

    public void TrackNotificationPermission(bool granted) => Track(tracker => tracker.TrackNotificationPermission(granted));

    public void TrackNetworkStatus(NetworkKind status) => Track(tracker => tracker.TrackNetworkStatus(status));

    public void TrackSafeArea(string debugString) => Track(tracker => tracker.TrackSafeArea(debugString));

    public void TrackSessionStart() => Track(tracker => tracker.TrackSessionStart());

    public void TracKSessionEnd(int duration) => Track(tracker => tracker.TrackSessionEnd(duration));

    public void TrackBundleMismatch() => Track(tracker => tracker.TrackBundleMismatch());

    public void TrackButtonClicked(string button, string? value = null) => Track(tracker => tracker.TrackButtonClicked(button, value));

    public void TrackXpromo(XpromoEntry entry, Action? onComplete)
    {
        // The trackers hear of the tap first, and the attributed link follows. That link is built
        // before TrackAndRun looks at consent, so building it has to work for players who refused
        // as well.
        Track(tracker => tracker.TrackXpromo(entry));
        TrackAndRun(BuildAttributedXpromoUrl(entry.Tracker()), onComplete);
    }

    /// <summary>The attribution click link for a tracker token; empty when no click endpoint is configured.</summary>
    public string BuildAttributedXpromoUrl(string tracker)
    {
        var endpoint = contexts.config.service.AdjustClickEndpoint;
        // Call takes an empty address as nothing to fetch and still runs the continuation, so the
        // store page opens without an endpoint too.
        if (endpoint.Length == 0) return "";

        // Escaped as a whole, so that no character in it can end the query value early: "com.app"
        // and "1.2+3" give "com.app_1.2%2B3".
        var adGroup = Uri.EscapeDataString($"{Device.App.PackageId}_{Device.App.Version}");
        // The pattern matches only an id that is neither null nor empty; otherwise the device is
        // described by its type and operating system.
        var device = AdService.Instance.AdvertisingId is { Length: > 0 } id
            ? $"gps_adid={Uri.EscapeDataString(id)}"
            : $"device_type={OutsideServices.Instance.DeviceProfile.Type}&os_name={Uri.EscapeDataString(Device.Current.OperatingSystem)}";
        var creative = LevelService.CompletedLevels.AsText();
        return $"{endpoint}/{Uri.EscapeDataString(tracker)}?campaign=xpromo&adgroup={adGroup}&creative={creative}&{device}";
    }

    /// <summary>Calls the URL, if consent allows it, and then runs <paramref name="onComplete"/> however the call went.</summary>
    public void TrackAndRun(string url, Action? onComplete)
    {
        // Without consent the continuation runs before this method returns. With consent it runs
        // from the routine, after the request if there is one, so callers must cope with both
        // timings.
        if (_consent) Routine.Start(Call(url, onComplete));
        else onComplete?.Invoke();
    }

    private static IEnumerable<Wait> Call(string url, Action? onComplete)
    {
        if (url.Length == 0) Logger.Info("Track and Run has no address to call");
        else
        {
            var request = Http.Get(url);
            // The routine gives up control here until the request is done; only then may its
            // result be read.
            yield return Wait.For(request);
            if (!request.Result.IsSuccess) Log.Warning($"Track and Run failed: {url}");
        }

        onComplete?.Invoke();
    }

    /// <summary>
    /// Runs on the caller's own stack and in the order of the array, so a slow tracker holds up
    /// both the trackers after it and the caller.
    /// </summary>
    private void Track(Action<ITracker> send)
    {
        if (!_consent) return;

        foreach (var tracker in trackers)
        {
            // The try stands inside the loop, so a tracker that throws loses only its own event
            // and those after it still get theirs.
            try
            {
                send(tracker);
            }
            catch (Exception exception)
            {
                Logger.Warn(exception.Message);
            }
        }
    }
}
