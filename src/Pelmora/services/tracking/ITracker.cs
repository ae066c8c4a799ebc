/*
 * Declares one operation per trackable event, each with an empty default body, so a tracker
 * implements only what its service needs. Calls have to go through a reference of this interface
 * type, since neither the defaults nor explicit implementations can be reached through the
 * tracker's class. Adding an operation breaks no tracker but reports nothing until one implements
 * it.
 */
namespace Corvane.Services;

/// <summary>
/// Turns events into the calls of one outside service, and ignores those it leaves out. Level numbers count from 1. A tracker
/// implements its operations explicitly, so that one with a misspelt name or other parameters does not compile.
/// </summary>
public interface ITracker
{
    void TrackCurrencyReceived(string trigger, int amount, int balance) { }

    void TrackOpenIdleWorld() { }
    /// <summary>
    /// Implementations are matched by parameter types alone, so swapping two of these numbers here
    /// still compiles everywhere and silently mixes up the reports.
    /// </summary>
    void TrackIdleUpgradeBuilding(int island, int area, int building, int level) { }
    void TrackIdleUpgradeDecoration(int island, int area, int decoration, int level) { }
    void TrackIdleUpgradeIsland(int island, int area, int islandUpgrade, int level) { }
    void TrackIdleLevelUp(int level) { }

    void TrackCompleteAllLevels(int level, bool reused) { }
    /// <summary>
    /// The metadata and the last number describe the level played before, while the first three
    /// arguments describe the one starting.
    /// </summary>
    void TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previousLevelMetaData, int previousLevel) { }
    void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }
    void TrackLevelHint(int level, int shownLevel, bool reused) { }
    void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData levelMetaData) { }

    void TrackSkinUnlocked(string skinType, string skinId, int level) { }
    void TrackSkinSelected(string skinType, string skinId, int level) { }
    void TrackSkinSelectorButton() { }
    void TrackInstagramSkin() { }

    /// <summary>
    /// The milestones carry no count; the caller decides when each is reached.
    /// </summary>
    void TrackInterstitials10() { }
    void TrackInterstitial25() { }
    void TrackInterstitial50() { }
    void TrackInterstitial75() { }
    void TrackInterstitials100() { }
    /// <summary>
    /// The total is the caller's running count, since trackers keep none of their own.
    /// </summary>
    void TrackInterstitialShow(string trigger, int total, string funnel) { }
    void TrackInterstitialClick(string trigger, string funnel) { }
    void TrackInterstitialFail(string trigger, string errorCode, string funnel) { }
    void TrackBannerClick(string trigger, string funnel) { }
    void TrackRewardedVideoShow(string trigger, string funnel) { }
    void TrackRewardedVideoComplete(string trigger, int total, string funnel) { }
    void TrackRewardedVideoClick(string trigger, string funnel) { }
    void TrackRewardedVideoFail(string trigger, string errorCode, string funnel) { }

    void TrackRate() { }
    void TrackDeeplinkOpen(string linkId) { }
    void TrackNotificationOpen(string messageId) { }
    void TrackGdprOptOut(bool advertising, bool analytics) { }
    /// <summary>
    /// The game may be null, and implementations have to cope with that.
    /// </summary>
    void TrackScreen(string? game, string screen) { }
    void TrackNotificationPermission(bool granted) { }
    void TrackNetworkStatus(NetworkKind status) { }
    void TrackSafeArea(string debugString) { }
    void TrackSessionStart() { }
    void TrackSessionEnd(int duration) { }
    void TrackBundleMismatch() { }
    /// <summary>
    /// A null value means that the button has nothing to report beyond its name.
    /// </summary>
    void TrackButtonClicked(string button, string? value) { }
    void TrackXpromo(XpromoEntry entry) { }
}
