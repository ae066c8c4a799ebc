namespace Corvane.Services;

/// <summary>Starts the engine's analytics, or keeps them off.</summary>
public sealed class InitEngineSystem : ServiceStartUpSystem
{
    private static readonly Logger Logger = new(nameof(InitEngineSystem));

    public InitEngineSystem(Contexts contexts) : base(contexts) => InitStepOne();

    /// <summary>Runs as the app loads, so that the analytics cannot start by themselves ahead of consent.</summary>
    private static void InitStepOne() => OutsideServices.Instance.EngineAnalytics.StartsAutomatically = false;

    protected override void Start(bool analyticsConsent, bool advertisingConsent)
    {
        Logger.Info("Initialize Engine");

        var analytics = OutsideServices.Instance.EngineAnalytics;
        if (analyticsConsent) analytics.ResumeStartUp();
        analytics.IsEnabled = analyticsConsent;
        analytics.ReportsDeviceStatistics = analyticsConsent;
        analytics.ReportsPerformance = analyticsConsent;
        analytics.LimitsUserTracking = !analyticsConsent;
        Finish();
    }
}
