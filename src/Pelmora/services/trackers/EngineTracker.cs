/*
 * Forwards a selection of events to the engine's analytics by two routes. Starts, completions,
 * retries, failures and skips go through SendLevel as typed level events, and the remaining ones,
 * hints included, go through Send as custom events with a name. Operations without an
 * implementation here fall back to the interface's empty bodies and report nothing. The only game
 * state read is the id of the configured theme, taken when an ad is shown.
 */
using static Corvane.Services.TrackerValues;
using static Corvane.Services.TrackingEvents;

namespace Corvane.Services;

/// <summary>Reports level progress and a few custom events to the engine's analytics, where a retry counts as quitting the level.</summary>
public sealed class EngineTracker(Contexts contexts, IEngineAnalytics analytics) : ITracker
{
    void ITracker.TrackCompleteAllLevels(int level, bool reused) =>
        Send(LevelAllComplete, (LevelParamLevel, level), (LevelParamReused, reused));

    /// <summary>
    /// The duration, fails, retries and other attempt values describe the previous attempt, while
    /// level and shownLevel describe the one now starting. Reports must not count them towards the
    /// new level.
    /// </summary>
    void ITracker.TrackLevelStart(int level, int shownLevel, bool reused, LevelMetaData previous, int previousLevel) =>
        SendLevel(LevelEventKind.Start, level, shownLevel, reused, [(LevelParamPreviousLevel, previousLevel), .. AttemptAsText(previous)]);

    void ITracker.TrackLevelComplete(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Complete, level, shownLevel, reused, AttemptAsText(attempt));

    /// <summary>
    /// The event kind is Quit, so a retry cannot be told from other ways of leaving a level by its
    /// kind. The attempt's metadata is not sent.
    /// </summary>
    void ITracker.TrackLevelRetry(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Quit, level, shownLevel, reused);

    void ITracker.TrackLevelFail(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Fail, level, shownLevel, reused);

    void ITracker.TrackLevelHint(int level, int shownLevel, bool reused) =>
        Send(LevelHint, (LevelParamLevel, level), (LevelParamShownLevel, shownLevel), (LevelParamReused, reused));

    void ITracker.TrackLevelSkip(int level, int shownLevel, bool reused, LevelMetaData attempt) =>
        SendLevel(LevelEventKind.Skip, level, shownLevel, reused);

    void ITracker.TrackInterstitialShow(string trigger, int total, string funnel) =>
        Send(InterstitialShow, (Theme, contexts.config.theme.Id));

    void ITracker.TrackInterstitialFail(string trigger, string errorCode, string funnel) =>
        Send(InterstitialFail, (ParameterError, errorCode));

    void ITracker.TrackRewardedVideoShow(string trigger, string funnel) => Send(RewardedVideoShow, (Theme, contexts.config.theme.Id));

    void ITracker.TrackRewardedVideoFail(string trigger, string errorCode, string funnel) =>
        Send(RewardedVideoFail, (ParameterError, errorCode));

    void ITracker.TrackRate() => Send(Rate);
    void ITracker.TrackDeeplinkOpen(string linkId) => Send(DeeplinkOpen, (ParameterDeeplinkId, linkId));
    void ITracker.TrackNotificationOpen(string messageId) => Send(NotificationOpen, (ParameterMessageId, messageId));
    void ITracker.TrackNotificationPermission(bool granted) => Send(NotificationPermission);
    void ITracker.TrackSessionStart() => Send(SessionStart);
    void ITracker.TrackSessionEnd(int duration) => Send(SessionEnd, (Duration, duration));
    void ITracker.TrackBundleMismatch() => Send(BundleMismatch);
    /// <summary>
    /// One constant serves both as the event's name and as the name of its parameter, whose value
    /// is the entry's name.
    /// </summary>
    void ITracker.TrackXpromo(XpromoEntry entry) => Send(Xpromo, (Xpromo, entry.Name));

    /// <summary>
    /// The level travels as an argument of its own, so it is not repeated among the parameters. The
    /// shown level and the reused flag come first in each level event, followed by whatever the
    /// caller adds.
    /// </summary>
    private void SendLevel(LevelEventKind kind, int level, int shownLevel, bool reused, params EventParameter[] more) =>
        analytics.LogLevelEvent(kind, level, [(LevelParamShownLevel, shownLevel), (LevelParamReused, reused), .. more]);

    private void Send(string name, params EventParameter[] parameters) => analytics.LogCustomEvent(name, parameters);
}
