/*
 * Initializes the SDK when consent is settled and does the rest in its completion, queued to the
 * main thread. Analytics consent decides on the advertiser id and automatic events, advertising
 * consent on tracking and the data processing options.
 */
namespace Corvane.Services;

/// <summary>Starts the social network's SDK and tells it what the player has consented to.</summary>
public sealed class InitFacebookSystem(Contexts contexts) : ServiceStartUpSystem(contexts)
{
    private const string LimitedDataUse = "LDU";

    private static readonly Logger Logger = new(nameof(InitFacebookSystem));

    protected override void Start(bool analyticsConsent, bool advertisingConsent)
    {
        Logger.Info("Initialize Facebook");

        var sdk = OutsideServices.Instance.Facebook;
        sdk.Initialize(Contexts.OnMainThread(() =>
        {
            Finish();
            sdk.CollectsAdvertiserId = analyticsConsent;
            sdk.LogsAppEventsAutomatically = analyticsConsent;
            sdk.TracksAdvertiser = advertisingConsent;

            // Consent sets an empty list instead of leaving the options untouched; without it both
            // lists hold "LDU".
            string[] options = advertisingConsent ? [] : [LimitedDataUse];
            sdk.DataProcessingOptions = options;
            sdk.AudienceNetworkDataProcessingOptions = options;
        }));
    }
}
