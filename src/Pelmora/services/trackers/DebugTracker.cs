using System.Runtime.CompilerServices;

namespace Corvane.Services;

/// <summary>Writes one line for every event, so that a developer can follow in the log what is tracked.</summary>
public sealed class DebugTracker : ITracker
{
    private static readonly Logger Logger = new(nameof(DebugTracker));

    public void TrackCurrencyReceived(string trigger, int amount, int balance) => Write($" Trigger: {trigger} Amount: {amount}");

    public void TrackOpenIdleWorld() => Write();
    public void TrackIdleUpgradeBuilding(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    public void TrackIdleUpgradeDecoration(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    public void TrackIdleUpgradeIsland(int island, int area, int index, int level) => Write(Listed(island, area, index, level));
    public void TrackIdleLevelUp(int level) => Write(Listed(level));

    public void TrackCompleteAllLevels(int level, bool reused) => Write(Call(level, reused));

    public void TrackLevelStart(int level, int shown, bool reused, LevelMetaData previous, int previousLevel) =>
        Write(Call(level, shown, reused, previous, previousLevel));

    public void TrackLevelComplete(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));
    public void TrackLevelRetry(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));
    public void TrackLevelFail(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));
    public void TrackLevelHint(int level, int shown, bool reused) => Write(Call(level, shown, reused));
    public void TrackLevelSkip(int level, int shown, bool reused, LevelMetaData attempt) => Write(Call(level, shown, reused, attempt));

    public void TrackSkinUnlocked(string skinType, string skinId, int level) => Write(Call(skinType, skinId, level));
    public void TrackSkinSelected(string skinType, string skinId, int level) => Write(Call(skinType, skinId, level));
    public void TrackSkinSelectorButton() => Write();
    public void TrackInstagramSkin() => Write();

    public void TrackInterstitials10() => Write();
    public void TrackInterstitial25() => Write();
    public void TrackInterstitial50() => Write();
    public void TrackInterstitial75() => Write();
    public void TrackInterstitials100() => Write();
    public void TrackInterstitialShow(string trigger, int total, string funnel) => Write($" - trigger: {trigger} - total: {total}");
    public void TrackInterstitialClick(string trigger, string funnel) => Write();
    public void TrackInterstitialFail(string trigger, string errorCode, string funnel) => Write();
    public void TrackBannerClick(string trigger, string funnel) => Write();
    public void TrackRewardedVideoShow(string trigger, string funnel) => Write($" - trigger: {trigger}");
    public void TrackRewardedVideoComplete(string trigger, int total, string funnel) => Write();
    public void TrackRewardedVideoClick(string trigger, string funnel) => Write();
    public void TrackRewardedVideoFail(string trigger, string errorCode, string funnel) => Write();

    public void TrackRate() => Write();
    public void TrackDeeplinkOpen(string linkId) => Write($" - linkId: {linkId}");
    public void TrackNotificationOpen(string messageId) => Write($" - messageId: {messageId}");
    public void TrackGdprOptOut(bool advertising, bool analytics) => Write($" advertising {advertising}, analytics {analytics}");
    public void TrackScreen(string? game, string screen) => Write($" Game: {game} Screen: {screen}");
    public void TrackNotificationPermission(bool granted) => Write(Call(granted));
    public void TrackNetworkStatus(NetworkKind status) => Write($" Status: {status}");
    public void TrackSafeArea(string debugString) => Write($": {debugString}");
    public void TrackSessionStart() => Write();
    public void TrackSessionEnd(int duration) => Write($" - duration: {duration}");
    public void TrackBundleMismatch() => Write();
    public void TrackButtonClicked(string button, string? value) => Write($" Button: {button} Value: {value}");
    public void TrackXpromo(XpromoEntry entry) => Write($" {entry.Name}");

    private static string Call(params object[] arguments) => $"({string.Join(", ", arguments)})";

    private static string Listed(params int[] numbers) => $" : {string.Join(", ", numbers)}";

    private static void Write(string details = "", [CallerMemberName] string operation = "") => Logger.Debug(operation + details);
}
