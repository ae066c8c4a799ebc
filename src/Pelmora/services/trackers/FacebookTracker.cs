using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports to the social network. Its standard events stand for interstitial milestones, whatever their names say.</summary>
public sealed class FacebookTracker(Contexts contexts, IFacebookSdk sdk) : ITracker
{
    private const string ContentType = "fb_content_type";
    private const string Description = "fb_description";
    private const string Interstitial = "inters";
    private const string RewardedVideo = "rewarded_video";

    public void TrackOpenIdleWorld() => Send("idle_open");

    public void TrackIdleUpgradeBuilding(int island, int area, int building, int level) =>
        SendUpgrade(IdleUpgradeBuilding, "building", island, area, building, level);

    public void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) =>
        SendUpgrade(IdleUpgradeDecoration, "decoration", island, area, decoration, level);

    public void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) =>
        SendUpgrade(IdleUpgradeIsland, "island_upgrade", island, area, islandUpgrade, level);

    public void TrackIdleLevelUp(int level) => Send("idle_level", (LevelParamLevel, level.AsText()));

    public void TrackCompleteAllLevels(int level, bool reused) =>
        Send(LevelAllComplete, (LevelParamLevel, level.AsText()), (LevelParamReused, reused.AsText()));

    public void TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        Send(LevelStart, [.. LevelAsText(level, shownLevel, reused), (LevelParamPreviousLevel, previousLevel), .. AttemptAsText(previous)]);

    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(TrackingEvents.LevelComplete, [.. LevelAsText(level, shownLevel, reused), .. AttemptAsText(attempt)]);

    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelRetry, LevelAsText(level, shownLevel, reused));

    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelFail, LevelAsText(level, shownLevel, reused));

    public void TrackLevelHint(int level, int shownLevel, bool reused) => Send(LevelHint, LevelAsText(level, shownLevel, reused));

    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        Send(LevelSkip, LevelAsText(level, shownLevel, reused));

    public void TrackSkinUnlocked(string skinType, string skinId, int level) => Send(SkinUnlocked, SkinAsText(skinType, skinId, level));
    public void TrackSkinSelected(string skinType, string skinId, int level) => Send(SkinSelected, SkinAsText(skinType, skinId, level));
    public void TrackSkinSelectorButton() => Send(TrackingEvents.SkinSelectorButton);
    public void TrackInstagramSkin() => Send(SkinInstagram);

    public void TrackInterstitials10() => Send("fb_mobile_level_achieved", ("fb_level", "10_inters"));
    public void TrackInterstitial25() => Send("fb_mobile_achievement_unlocked", (Description, "25_inters"));
    public void TrackInterstitial50() => Send("fb_mobile_search", (Description, "50_inters"));
    public void TrackInterstitial75() => Send("fb_mobile_spent_credits", (Description, "75_inters"));
    public void TrackInterstitials100() => Send("fb_mobile_complete_registration", (Description, "100_inters"));

    public void TrackInterstitialShow(string trigger, int total, string funnel) => SendImpression(Interstitial, trigger, worth: 0.01f);
    public void TrackInterstitialClick(string trigger, string funnel) => SendClick(Interstitial, trigger);

    public void TrackInterstitialFail(string trigger, string errorCode, string funnel) =>
        Send(InterstitialFail, (ParameterError, errorCode), (ContentType, trigger));

    public void TrackRewardedVideoShow(string trigger, string funnel) => SendImpression(RewardedVideo, trigger, worth: 0.02f);

    public void TrackRewardedVideoComplete(string trigger, int total, string funnel) =>
        Send(RewardedVideoComplete, Ad(RewardedVideo, trigger));

    public void TrackRewardedVideoClick(string trigger, string funnel) => SendClick(RewardedVideo, trigger);

    public void TrackRewardedVideoFail(string trigger, string errorCode, string funnel) =>
        Send(RewardedVideoFail, (ParameterError, errorCode), (ContentType, trigger));

    public void TrackRate() => Send(Rate);
    public void TrackDeeplinkOpen(string linkId) => Send(DeeplinkOpen, (ParameterDeeplinkId, linkId));
    public void TrackNotificationOpen(string messageId) => Send(NotificationOpen, (ParameterMessageId, messageId));

    public void TrackGdprOptOut(bool advertising, bool analytics) => Send(GdprOptOut, OptOut(advertising, analytics));

    public void TrackNotificationPermission(bool granted) => Send(NotificationPermission, (NotificationPermissionParamGranted, granted));
    public void TrackSafeArea(string debugString) => Send(SafeArea, (ParameterSafeArea, debugString));

    public void TrackSessionStart()
    {
        sdk.ActivateApp();
        Send(SessionStart);
    }

    public void TrackSessionEnd(int duration) => Send(SessionEnd, (Duration, duration));
    public void TrackBundleMismatch() => Send(BundleMismatch);
    public void TrackXpromo(XpromoEntry entry) => Send("fb_mobile_add_to_wishlist", ("fb_content_id", Xpromo), (ContentType, entry.Name));

    private static EventParameter[] Ad(string type, string trigger) => [(AppEventParameterNameAds.AdType, type), (ContentType, trigger)];

    private void SendImpression(string type, string trigger, float worth) =>
        sdk.LogAppEvent(AppEventNameAds.AdImpression, worth, [.. Ad(type, trigger), (Theme, contexts.config.theme.Id)]);

    private void SendClick(string type, string trigger) => sdk.LogAppEvent(AppEventNameAds.AdClick, 0.1f, Ad(type, trigger));

    private void SendUpgrade(string name, string structure, int island, int area, int index, int level) => Send(
        name,
        (IdleId, Joined(island, area, index, level)),
        (IdleIsland, island.AsText()),
        (IdleArea, Joined(island, area)),
        (structure, Joined(island, area, index)),
        (LevelParamLevel, level.AsText()));

    private void Send(string name, params EventParameter[] parameters) => sdk.LogAppEvent(name, null, parameters);
}
