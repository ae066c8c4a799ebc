using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports level progress and a few custom events to the engine's analytics, where a retry counts as quitting the level.</summary>
public sealed class EngineTracker(Contexts contexts, IEngineAnalytics analytics) : ITracker
{
    public void TrackCompleteAllLevels(int level, bool reused) =>
        Send(LevelAllComplete, (LevelParamLevel, level), (LevelParamReused, reused));

    public void TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        SendLevel(LevelEventKind.Start, level, shownLevel, reused, [(LevelParamPreviousLevel, previousLevel), .. AttemptAsText(previous)]);

    public void TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Complete, level, shownLevel, reused, AttemptAsText(attempt));

    public void TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Quit, level, shownLevel, reused);

    public void TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Fail, level, shownLevel, reused);

    public void TrackLevelHint(int level, int shownLevel, bool reused) =>
        Send(LevelHint, (LevelParamLevel, level), (LevelParamShownLevel, shownLevel), (LevelParamReused, reused));

    public void TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Skip, level, shownLevel, reused);

    public void TrackInterstitialShow(string trigger, int total, string funnel) =>
        Send(InterstitialShow, (Theme, contexts.config.theme.Id));

    public void TrackInterstitialFail(string trigger, string errorCode, string funnel) =>
        Send(InterstitialFail, (ParameterError, errorCode));

    public void TrackRewardedVideoShow(string trigger, string funnel) => Send(RewardedVideoShow, (Theme, contexts.config.theme.Id));

    public void TrackRewardedVideoFail(string trigger, string errorCode, string funnel) =>
        Send(RewardedVideoFail, (ParameterError, errorCode));

    public void TrackRate() => Send(Rate);
    public void TrackDeeplinkOpen(string linkId) => Send(DeeplinkOpen, (ParameterDeeplinkId, linkId));
    public void TrackNotificationOpen(string messageId) => Send(NotificationOpen, (ParameterMessageId, messageId));
    public void TrackNotificationPermission(bool granted) => Send(NotificationPermission);
    public void TrackSessionStart() => Send(SessionStart);
    public void TrackSessionEnd(int duration) => Send(SessionEnd, (Duration, duration));
    public void TrackBundleMismatch() => Send(BundleMismatch);
    public void TrackXpromo(XpromoEntry entry) => Send(Xpromo, (Xpromo, entry.Name));

    private void SendLevel(LevelEventKind kind, int level, int shownLevel, bool reused, params EventParameter[] more) =>
        analytics.LogLevelEvent(kind, level, [(LevelParamShownLevel, shownLevel), (LevelParamReused, reused), .. more]);

    private void Send(string name, params EventParameter[] parameters) => analytics.LogCustomEvent(name, parameters);
}
