/*
 * Translates events into calls of the social network's SDK. Most operations pass through Send,
 * which logs an event without a worth, whereas ad impressions and clicks go through SendImpression
 * and SendClick, which attach one. Level and skin values are mostly turned into text by the shared
 * TrackerValues helpers before they leave. Currency receipts, banner clicks, screens, network
 * status and button clicks have no implementation here and are ignored.
 */
using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports to the social network. Its standard events stand for interstitial milestones, whatever their names say.</summary>
public sealed class FacebookTracker(Contexts contexts, IFacebookSdk sdk) : ITracker
{
    /// <summary>
    /// Outside its literal meaning, this key carries the trigger of an ad event and the entry's
    /// name of a cross promotion event.
    /// </summary>
    private const string ContentType = "fb_content_type";
    private const string Description = "fb_description";
    private const string Interstitial = "inters";
    private const string RewardedVideo = "rewarded_video";

    void ITracker.TrackOpenIdleWorld() => Send("idle_open");

    void ITracker.TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        SendUpgrade(IdleUpgradeBuilding, "building", island, area, building, level);

    void ITracker.TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        SendUpgrade(IdleUpgradeDecoration, "decoration", island, area, decoration, level);

    void ITracker.TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        SendUpgrade(IdleUpgradeIsland, "island_upgrade", island, area, islandUpgrade, level);

    void ITracker.TrackIdleLevelUp(int level) => Send("idle_level", (LevelParamLevel, level.AsText()));

    void ITracker.TrackCompleteAllLevels(int level, bool reused) =>
        Send(LevelAllComplete, (LevelParamLevel, level.AsText()), (LevelParamReused, reused.AsText()));

    /// <summary>
    /// The level values are those of the level now starting; the attempt values appended at the end
    /// are those of the attempt before it. The duration among them is formatted for the device's
    /// culture, so 75.5 is sent as "75.50" or "75,50".
    /// </summary>
    void ITracker.TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        Send(LevelStart, [.. LevelAsText(level, shownLevel, reused), (LevelParamPreviousLevel, previousLevel), .. AttemptAsText(previous)]);

    void ITracker.TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(TrackingEvents.LevelComplete, [.. LevelAsText(level, shownLevel, reused), .. AttemptAsText(attempt)]);

    /// <summary>
    /// Retries have an event of their own here. Only the level's numbers and the reused flag are
    /// sent, not the attempt's metadata.
    /// </summary>
    void ITracker.TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelRetry, LevelAsText(level, shownLevel, reused));

    void ITracker.TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelFail, LevelAsText(level, shownLevel, reused));

    void ITracker.TrackLevelHint(int level, int shownLevel, bool reused) => Send(LevelHint, LevelAsText(level, shownLevel, reused));

    void ITracker.TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelSkip, LevelAsText(level, shownLevel, reused));

    void ITracker.TrackSkinUnlocked(string skinType, string skinId, int level) => Send(SkinUnlocked, SkinAsText(skinType, skinId, level));
    void ITracker.TrackSkinSelected(string skinType, string skinId, int level) => Send(SkinSelected, SkinAsText(skinType, skinId, level));
    void ITracker.TrackSkinSelectorButton() => Send(TrackingEvents.SkinSelectorButton);
    void ITracker.TrackInstagramSkin() => Send(SkinInstagram);

    /// <summary>
    /// Each milestone borrows a different standard event, and the text in its parameter tells which
    /// one it is: fb_mobile_search with "50_inters" means fifty interstitials and has nothing to do
    /// with searching. This first milestone puts its text under fb_level, the later ones under the
    /// description. Changing a name or a text breaks the link with events already collected.
    /// </summary>
    void ITracker.TrackInterstitials10() => Send("fb_mobile_level_achieved", ("fb_level", "10_inters"));
    void ITracker.TrackInterstitial25() => Send("fb_mobile_achievement_unlocked", (Description, "25_inters"));
    void ITracker.TrackInterstitial50() => Send("fb_mobile_search", (Description, "50_inters"));
    void ITracker.TrackInterstitial75() => Send("fb_mobile_spent_credits", (Description, "75_inters"));
    void ITracker.TrackInterstitials100() => Send("fb_mobile_complete_registration", (Description, "100_inters"));

    /// <summary>
    /// Neither the total nor the funnel is sent. The milestones are reported by their own
    /// operations, so this one does not look at the count.
    /// </summary>
    void ITracker.TrackInterstitialShow(string trigger, int total, string funnel) => SendImpression(Interstitial, trigger, worth: 0.01f);
    void ITracker.TrackInterstitialClick(string trigger, string funnel) => SendClick(Interstitial, trigger);

    /// <summary>
    /// No ad type is added, since the event's name already tells interstitials from rewarded
    /// videos. The trigger goes under the same key as in the other ad events.
    /// </summary>
    void ITracker.TrackInterstitialFail(string trigger, string errorCode, string funnel) =>
        Send(InterstitialFail, (ParameterError, errorCode), (ContentType, trigger));

    void ITracker.TrackRewardedVideoShow(string trigger, string funnel) => SendImpression(RewardedVideo, trigger, worth: 0.02f);

    void ITracker.TrackRewardedVideoComplete(string trigger, int total, string funnel) =>
        Send(RewardedVideoComplete, Ad(RewardedVideo, trigger));

    void ITracker.TrackRewardedVideoClick(string trigger, string funnel) => SendClick(RewardedVideo, trigger);

    void ITracker.TrackRewardedVideoFail(string trigger, string errorCode, string funnel) =>
        Send(RewardedVideoFail, (ParameterError, errorCode), (ContentType, trigger));

    void ITracker.TrackRate() => Send(Rate);
    void ITracker.TrackDeeplinkOpen(string linkId) => Send(DeeplinkOpen, (ParameterDeeplinkId, linkId));
    void ITracker.TrackNotificationOpen(string messageId) => Send(NotificationOpen, (ParameterMessageId, messageId));

    void ITracker.TrackGdprOptOut(bool advertising, bool analytics) => Send(GdprOptOut, OptOut(advertising, analytics));

    void ITracker.TrackNotificationPermission(bool granted) => Send(NotificationPermission, (NotificationPermissionParamGranted, granted));
    void ITracker.TrackSafeArea(string debugString) => Send(SafeArea, (ParameterSafeArea, debugString));

    /// <summary>
    /// The SDK is told of the activation before the custom event is logged, so the session event
    /// follows it.
    /// </summary>
    void ITracker.TrackSessionStart()
    {
        sdk.ActivateApp();
        Send(SessionStart);
    }

    void ITracker.TrackSessionEnd(int duration) => Send(SessionEnd, (Duration, duration));
    void ITracker.TrackBundleMismatch() => Send(BundleMismatch);
    /// <summary>
    /// The content id is the same for every entry; only the content type tells which entry was
    /// involved.
    /// </summary>
    void ITracker.TrackXpromo(XpromoEntry entry) => Send("fb_mobile_add_to_wishlist", ("fb_content_id", Xpromo), (ContentType, entry.Name));

    private static EventParameter[] Ad(string type, string trigger) => [(AppEventParameterNameAds.AdType, type), (ContentType, trigger)];

    /// <summary>
    /// The worth comes from the caller: 0.01 for an interstitial and 0.02 for a rewarded video. The
    /// theme is read when the event is sent, so it is the one configured at that moment.
    /// </summary>
    private void SendImpression(string type, string trigger, float worth) =>
        sdk.LogAppEvent(AppEventNameAds.AdImpression, worth, [.. Ad(type, trigger), (Theme, contexts.config.theme.Id)]);

    /// <summary>
    /// A click carries a worth of 0.1 whatever the kind of ad, and no theme.
    /// </summary>
    private void SendClick(string type, string trigger) => sdk.LogAppEvent(AppEventNameAds.AdClick, 0.1f, Ad(type, trigger));

    /// <summary>
    /// Each id repeats the levels above it, so that it is unique without its neighbours. Building 3
    /// in area 1 of island 2, raised to level 4, gives the id "2_1_3_4", the island "2", the area
    /// "2_1", the building "2_1_3" and the level "4". The structure argument is the name of the
    /// parameter that holds the third of these, not a value.
    /// </summary>
    private void SendUpgrade(string name, string structure, int island, int area, int index, int level) => Send(
        name,
        (IdleId, Joined(island, area, index, level)),
        (IdleIsland, island.AsText()),
        (IdleArea, Joined(island, area)),
        (structure, Joined(island, area, index)),
        (LevelParamLevel, level.AsText()));

    /// <summary>
    /// The null means that the event has no worth. Events with one call the SDK directly.
    /// </summary>
    private void Send(string name, params EventParameter[] parameters) => sdk.LogAppEvent(name, null, parameters);
}
