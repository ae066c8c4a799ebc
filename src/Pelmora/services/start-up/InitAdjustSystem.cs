/*
 * Registers as pending in Initialize, where it also creates the template and records whether the
 * device's country limits tracking. Start runs once consent is settled and hands the SDK its
 * consent flags and settings.
 */
namespace Corvane.Services;

/// <summary>Starts the attribution service. It holds its first packages back until all services are ready, ten seconds at most.</summary>
public sealed class InitAdjustSystem(Contexts contexts) : ServiceStartUpSystem(contexts)
{
    public const string TemplateName = "Adjust";

    private const AdjustEnvironment Environment = AdjustEnvironment.Production;

    private static readonly Logger Logger = new(nameof(InitAdjustSystem));

    public override void Initialize()
    {
        // The base call holds the app's readiness back until Finish, so an override must keep it.
        base.Initialize();
        Assets.Instantiate(cache: false, TemplateName);

        var locale = LocaleService.Instance;
        Contexts.app.isUserAffectedByLimitedAdjustTracking = locale.IsLimitedAdjustTracking(locale.CountryCode());
    }

    protected override void Start(bool analyticsConsent, bool advertisingConsent)
    {
        Logger.Info("Initialize Adjust");
        Logger.Info($"AdjustEnvironment: {Environment}");

        var config = Contexts.config.service;
        var sdk = OutsideServices.Instance.Adjust;
        // Both consent choices are set ahead of Start, so the SDK already has them when it begins.
        sdk.IsEnabled = analyticsConsent;
        if (!advertisingConsent) sdk.DisablePartnerSharing();
        sdk.Start(new AdjustSettings
        {
            AppToken = config.AdjustAppToken,
            Environment = Environment,
            AllowsLogSuppression = true,
            StartDelay = TimeSpan.FromSeconds(10),
            LogLevel = config.AdjustLogLevel,
            Log = Logger.Debug,
            AppSecret = (config.AdjustSecretId, config.AdjustSecretInfo1, config.AdjustSecretInfo2, config.AdjustSecretInfo3,
                config.AdjustSecretInfo4),
        });
        // Finishing cannot wait for the first packages, because SendFirstPackages is itself called
        // only once all services are ready.
        Finish();
    }
}
