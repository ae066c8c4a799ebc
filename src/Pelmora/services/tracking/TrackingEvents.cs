/*
 * Holds constants only, with no state and nothing to run. Names of events, of their parameters and
 * of user properties stand side by side, grouped by subject, and only the constant's own name
 * tells which kind it is. Some texts serve several constants, so a text alone does not identify
 * its constant. The compiler copies a constant's value into the code that uses it, so after an
 * edit every assembly that refers to it must be rebuilt.
 */
namespace Corvane.Services;

/// <summary>The names of events, parameters and user properties. Reports are built on them, so they never change.</summary>
public static class TrackingEvents
{
    public const string CurrencyReceive = "currency_receive";
    /// <summary>
    /// The constant speaks of a trigger but its text is "source", which is the word to look for in
    /// a report.
    /// </summary>
    public const string ParameterCurrencyTrigger = "source";
    public const string ParameterCurrencyAmount = "amount";
    public const string ParameterCurrencyBalance = "balance";

    public const string IdleUpgradeBuilding = "idle_upgrade_building";
    public const string IdleUpgradeDecoration = "idle_upgrade_decoration";
    public const string IdleUpgradeIsland = "idle_upgrade_island";
    /// <summary>
    /// This text is the beginning of the three above it, so a search by prefix finds all four;
    /// compare the whole text to get this one alone.
    /// </summary>
    public const string IdleUpgrade = "idle_upgrade";
    /// <summary>
    /// The same text as ParameterDeeplinkId and ParameterMessageId, so only the event it comes with
    /// tells what kind of id it is.
    /// </summary>
    public const string IdleId = "id";
    public const string IdleIsland = "island";
    public const string IdleArea = "area";
    public const string IdleType = "type";
    public const string IdlePurchaseType = "purchase_type";
    public const string IdleCost = "cost";
    /// <summary>
    /// Equal to ParameterCurrencyBalance; editing one of the two alone would split a name they now
    /// share.
    /// </summary>
    public const string IdleBalance = "balance";

    public const string LevelAllComplete = "level_all_complete";
    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_complete";
    public const string LevelFail = "level_fail";
    public const string LevelRetry = "level_retry";
    public const string LevelHint = "level_hint";
    public const string LevelSkip = "level_skip";
    /// <summary>
    /// TrackingService adds one to the level, the shown level and the previous level before a
    /// tracker sees them, so the caller's level 0 has become 1 by then.
    /// </summary>
    public const string LevelParamLevel = "level";
    public const string LevelParamPreviousLevel = "prev_level";
    public const string LevelParamShownLevel = "shown_level";
    public const string LevelParamReused = "reused";
    public const string LevelParamDuration = "duration";
    public const string LevelParamFails = "fails";
    public const string LevelParamRetries = "retries";
    public const string LevelParamSkipped = "skipped";
    public const string LevelParamHint = "hint";
    public const string LevelParamLevelLogic = "level_logic";
    public const string LevelParamLevelId = "level_id";
    public const string LevelParamProgression = "progression";
    public const string LevelParamStartTimestamp = "level_start_ts";
    public const string LevelParamEndResult = "result";
    public const string LevelParamCurrentSessionLength = "current_session_length";

    public const string SkinUnlocked = "skin_unlocked";
    public const string SkinSelected = "skin_selected";
    public const string SkinSelectorButton = "skin_selector_button";
    public const string SkinInstagram = "skin_instagram";
    /// <summary>
    /// Unlike the names above it, this text has no "skin_" in front, so a filter on that prefix
    /// misses it.
    /// </summary>
    public const string Theme = "theme";

    public const string InterstitialShow = "interstitial_show";
    public const string InterstitialFail = "interstitial_fail";
    public const string RewardedVideoShow = "rewarded_video_show";
    public const string RewardedVideoComplete = "rewarded_video_complete";
    public const string RewardedVideoFail = "rewarded_video_fail";
    public const string ParameterError = "error";
    /// <summary>
    /// The text ends in "clicked", while its neighbours are "ad_show", "ad_complete" and "ad_fail";
    /// take the constant rather than building the name from a pattern.
    /// </summary>
    public const string AdClick = "ad_clicked";
    public const string AdShow = "ad_show";
    public const string AdComplete = "ad_complete";
    public const string AdFail = "ad_fail";
    public const string ParameterAdType = "ad_type";
    public const string ParameterAdLocation = "ad_location";
    public const string ParameterAdFunnel = "ad_funnel";
    public const string UserPropertyTotalInterstitials = "total_interstitials";
    public const string UserPropertyTotalRewarded = "total_rewarded";

    public const string Rate = "rate";
    public const string DeeplinkOpen = "deeplink_open";
    public const string ParameterDeeplinkId = "id";
    public const string NotificationOpen = "notification_open";
    public const string ParameterMessageId = "id";
    public const string GdprOptOut = "gdpr_optout";
    public const string ParameterGdprAdvertising = "advertising";
    public const string ParameterGdprAnalytics = "analytics";
    public const string NotificationPermission = "notification_permission";
    public const string NotificationPermissionParamGranted = "granted";
    public const string UserPropertyNetworkStatus = "network_status";
    public const string SafeArea = "safe_area";
    /// <summary>
    /// The event and its parameter have the same text, so the two constants could be swapped
    /// without any visible effect.
    /// </summary>
    public const string ParameterSafeArea = "safe_area";
    public const string SessionStart = "session_start";
    public const string SessionEnd = "session_end";
    /// <summary>
    /// The same text as LevelParamDuration; the event has to tell which duration is meant.
    /// </summary>
    public const string Duration = "duration";
    public const string BundleMismatch = "bundle_mismatch";
    public const string GuiInteraction = "gui_interaction";
    public const string ParameterGuiElement = "gui_element";
    public const string ParameterGuiElementValue = "value";
    public const string Xpromo = "xpromo";
}
