/*
 * Logs each tracking operation as one debug line: the operation's name, followed for some by a few
 * of the arguments. The implementations call Write directly, while Call and Listed only shape the
 * arguments into the text handed to it. No state is kept between calls. The interface gives its
 * operations empty bodies, so one added there stays out of this log, without a compile error,
 * until it is implemented here.
 */
using System.Runtime.CompilerServices;

namespace Corvane.Services;

/// <summary>Writes one line for every event, so that a developer can follow in the log what is tracked.</summary>
public sealed class DebugTracker : ITracker
{
    private static readonly Logger Logger = new(nameof(DebugTracker));

    /// <summary>
    /// The balance is left out of the line. An amount of 50 with the trigger chest gives
    /// "TrackCurrencyReceived Trigger: chest Amount: 50".
    /// </summary>
    void ITracker.TrackCurrencyReceived(string trigger, int amount, int balance) => Write($" Trigger: {trigger} Amount: {amount}");

    void ITracker.TrackOpenIdleWorld() => Write();
    /// <summary>
    /// The numbers carry no labels and must be read in parameter order: island, area, index, level.
    /// Island 2, area 1, index 3 and level 4 give "TrackIdleUpgradeBuilding : 2, 1, 3, 4".
    /// </summary>
    void ITracker.TrackIdleUpgradeBuilding(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    void ITracker.TrackIdleUpgradeDecoration(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    void ITracker.TrackIdleUpgradeIsland(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    void ITracker.TrackIdleLevelUp(int level) => Write(Listed(level));

    void ITracker.TrackCompleteAllLevels(int level, bool reused) => Write(Call(level, reused));

    /// <summary>
    /// The metadata belongs to the attempt before this start, not to the level now starting, and is
    /// printed through its own ToString.
    /// </summary>
    void ITracker.TrackLevelStart(int level, int shown, bool reused, LevelMetaData previous, int previousLevel) =>
        Write(Call(level, shown, reused, previous, previousLevel));

    void ITracker.TrackLevelComplete(int level, int shown, bool reused, LevelMetaData attempt) =>
        Write(Call(level, shown, reused, attempt));
    void ITracker.TrackLevelRetry(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));
    void ITracker.TrackLevelFail(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));
    void ITracker.TrackLevelHint(int level, int shown, bool reused) => Write(Call(level, shown, reused));
    void ITracker.TrackLevelSkip(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));

    void ITracker.TrackSkinUnlocked(string skinType, string skinId, int level) => Write(Call(skinType, skinId, level));
    void ITracker.TrackSkinSelected(string skinType, string skinId, int level) => Write(Call(skinType, skinId, level));
    void ITracker.TrackSkinSelectorButton() => Write();
    void ITracker.TrackInstagramSkin() => Write();

    void ITracker.TrackInterstitials10() => Write();
    void ITracker.TrackInterstitial25() => Write();
    void ITracker.TrackInterstitial50() => Write();
    void ITracker.TrackInterstitial75() => Write();
    void ITracker.TrackInterstitials100() => Write();
    /// <summary>
    /// The total is the running count handed in by the caller; the funnel is not written.
    /// </summary>
    void ITracker.TrackInterstitialShow(string trigger, int total, string funnel) => Write($" - trigger: {trigger} - total: {total}");
    void ITracker.TrackInterstitialClick(string trigger, string funnel) => Write();
    void ITracker.TrackInterstitialFail(string trigger, string errorCode, string funnel) => Write();
    void ITracker.TrackBannerClick(string trigger, string funnel) => Write();
    void ITracker.TrackRewardedVideoShow(string trigger, string funnel) => Write($" - trigger: {trigger}");
    void ITracker.TrackRewardedVideoComplete(string trigger, int total, string funnel) => Write();
    void ITracker.TrackRewardedVideoClick(string trigger, string funnel) => Write();
    void ITracker.TrackRewardedVideoFail(string trigger, string errorCode, string funnel) => Write();

    void ITracker.TrackRate() => Write();
    void ITracker.TrackDeeplinkOpen(string linkId) => Write($" - linkId: {linkId}");
    void ITracker.TrackNotificationOpen(string messageId) => Write($" - messageId: {messageId}");
    void ITracker.TrackGdprOptOut(bool advertising, bool analytics) => Write($" advertising {advertising}, analytics {analytics}");
    /// <summary>
    /// A null game is interpolated as nothing, so its label stays with no value behind it.
    /// </summary>
    void ITracker.TrackScreen(string? game, string screen) => Write($" Game: {game} Screen: {screen}");
    void ITracker.TrackNotificationPermission(bool granted) => Write(Call(granted));
    void ITracker.TrackNetworkStatus(NetworkKind status) => Write($" Status: {status}");
    void ITracker.TrackSafeArea(string debugString) => Write($": {debugString}");
    void ITracker.TrackSessionStart() => Write();
    void ITracker.TrackSessionEnd(int duration) => Write($" - duration: {duration}");
    void ITracker.TrackBundleMismatch() => Write();
    void ITracker.TrackButtonClicked(string button, string? value) => Write($" Button: {button} Value: {value}");
    void ITracker.TrackXpromo(XpromoEntry entry) => Write($" {entry.Name}");

    /// <summary>
    /// Takes objects so that numbers, flags and metadata can be mixed; each is turned into text by
    /// its own ToString. Level 12 with reused true becomes "(12, True)".
    /// </summary>
    private static string Call(params object[] arguments) => $"({string.Join(", ", arguments)})";

    private static string Listed(params int[] numbers) => $" : {string.Join(", ", numbers)}";

    /// <summary>
    /// The compiler fills in operation with the name of the calling member, without the interface's
    /// name. Call this straight from a tracking operation and leave the second argument out: from
    /// inside a shared helper, every line would carry the helper's name.
    /// </summary>
    private static void Write(string details = "", [CallerMemberName] string operation = "") => Logger.Debug(operation + details);
}
