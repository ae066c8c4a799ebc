/*
 * Stamps the session's start and reports both ends to tracking; StartInitialSessionSystem and
 * SessionSystem decide when.
 */
namespace Corvane.Core;

/// <summary>What happens at the two ends of a session.</summary>
internal static class Session
{
    public static void Start(Contexts contexts)
    {
        var app = contexts.app;
        // The old start is moved before the next line overwrites it. A run's first session has
        // none, so the loaded value stays.
        if (app.hasSessionStart) app.ReplaceLastSessionStart(app.sessionStart.Value);
        app.ReplaceSessionStart(TimeService.Instance.UtcNow);

        TrackingService.Instance.TrackSessionStart();
        if (contexts.config.app.AppId != Device.App.PackageId) TrackingService.Instance.TrackBundleMismatch();
    }

    public static void End(Contexts contexts) =>
        TrackingService.Instance.TracKSessionEnd((int)TimeService.Instance.Since(contexts.app.sessionStart.Value).TotalSeconds);
}
