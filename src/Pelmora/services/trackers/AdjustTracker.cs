/*
 * Turns tracker calls into attribution events: each method picks a token, builds its parameters
 * and passes both to Send, which calls the SDK. Idle upgrades share SendUpgrade, ad clicks share
 * SendAdClick, and the two level events add the totals from RunTotals. The tracking methods are
 * explicit implementations, so they can be called only through ITracker.
 */
using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports a few events to the attribution service, each under its token from the service configuration and all in text.</summary>
public sealed class AdjustTracker(Contexts contexts, IAdjustSdk sdk) : ITracker
{
    /// <summary>
    /// Read once at construction, so the service configuration must be in the context before a
    /// tracker is created.
    /// </summary>
    private readonly IServiceConfig _config = contexts.config.service;

    void ITracker.TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        SendUpgrade(island, area, TrackedStructure.Building, building, level);

    void ITracker.TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        SendUpgrade(island, area, TrackedStructure.Decoration, decoration, level);

    void ITracker.TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        SendUpgrade(island, area, TrackedStructure.IslandUpgrade, islandUpgrade, level);

    /// <summary>
    /// Duration, efforts and logic describe the previous attempt, not the level that is starting.
    /// </summary>
    void ITracker.TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        Send(_config.AdjustLevelStart,
        [
            .. LevelAsText(level, shownLevel, reused), (LevelParamPreviousLevel, previousLevel.AsText()),
            WholeSeconds(previous), .. Efforts(previous), Logic(previous), .. RunTotals(),
        ]);

    void ITracker.TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt)
    {
        // An attempt with the Model logic sends no "next_level"; for the others NextRandomLevel is
        // read at the moment of this call.
        EventParameter[] next = attempt.LevelLogic == LevelLogic.Model ? [] : [("next_level", StartLevelSystem.NextRandomLevel.AsText())];
        Send(_config.AdjustLevelComplete,
        [
            .. LevelAsText(level, shownLevel, reused), .. next, Logic(attempt),
            WholeSeconds(attempt), .. Efforts(attempt), .. RunTotals(),
        ]);
    }

    void ITracker.TrackSkinUnlocked(string skinType, string skinId, int level) =>
        Send(_config.AdjustSkinUnlocked, SkinAsText(skinType, skinId, level));

    void ITracker.TrackSkinSelected(string skinType, string skinId, int level) =>
        Send(_config.AdjustSkinSelected, SkinAsText(skinType, skinId, level));

    /// <summary>
    /// Only the trigger is sent, as the ad's location; the funnel is dropped.
    /// </summary>
    void ITracker.TrackInterstitialClick(string trigger, string funnel) => SendAdClick("interstitial", trigger);
    void ITracker.TrackRewardedVideoClick(string trigger, string funnel) => SendAdClick("rewarded", trigger);
    void ITracker.TrackDeeplinkOpen(string linkId) => Send(_config.AdjustDeeplinkOpen, (ParameterDeeplinkId, linkId));
    void ITracker.TrackNotificationOpen(string messageId) => Send(_config.AdjustNotificationOpen, (ParameterMessageId, messageId));

    void ITracker.TrackNotificationPermission(bool granted) =>
        Send(_config.AdjustNotificationPermission, (NotificationPermissionParamGranted, granted.AsText()));

    /// <summary>
    /// Rounds to the nearest second and a half to the even one: 12.5 gives "12", 13.5 gives "14".
    /// </summary>
    private static EventParameter WholeSeconds(LevelMetaData attempt) =>
        (LevelParamDuration, ((int)MathF.Round(attempt.Duration, MidpointRounding.ToEven)).AsText());

    /// <summary>
    /// A total whose component is absent is left out, not sent as zero, so the number of parameters
    /// varies.
    /// </summary>
    private IEnumerable<EventParameter> RunTotals()
    {
        var app = contexts.app;
        if (app.hasSessionStart)
        {
            var length = TimeService.Instance.Since(app.sessionStart.Value);
            // The cast cuts the fraction off, unlike WholeSeconds: 59.9 seconds are sent as "59".
            yield return (LevelParamCurrentSessionLength, ((int)length.TotalSeconds).AsText());
        }

        if (app.hasTotalSessions) yield return ("total_sessions", app.totalSessions.Value.AsText());
        if (app.hasTotalInterstitials) yield return ("total_inters", app.totalInterstitials.Value.AsText());
        if (app.hasTotalRewardedVideos) yield return ("total_rewarded_inters", app.totalRewardedVideos.Value.AsText());
    }

    /// <summary>
    /// The id joins all five numbers, so building 3 and decoration 3 of one area stay apart by
    /// their type, and each level has its own id. The type goes out as the enum's number, so
    /// renumbering TrackedStructure would change what is reported.
    /// </summary>
    private void SendUpgrade(int island, int area, TrackedStructure type, int index, int level) => Send(
        _config.AdjustIdleUpgrade,
        (IdleId, Joined(island, area, (int)type, index, level)),
        (IdleIsland, island.AsText()),
        (IdleArea, area.AsText()),
        (IdleType, ((int)type).AsText()),
        ("object", index.AsText()),
        (LevelParamLevel, level.AsText()));

    private void SendAdClick(string type, string trigger) =>
        Send(_config.AdjustAdClicked, (ParameterAdType, type), (ParameterAdLocation, trigger));

    /// <summary>
    /// Callers can pass plain tuples, which EventParameter's implicit conversions turn into
    /// parameters; a null text becomes an empty one there.
    /// </summary>
    private void Send(string token, params EventParameter[] parameters) => sdk.TrackEvent(token, parameters);
}
