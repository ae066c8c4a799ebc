namespace Corvane.Services;

/// <summary>Opens the hub's gate once the services are ready, unless the player has refused analytics.</summary>
public sealed class TrackingConsentSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        TrackingService.Instance.SetGdprConsent(contexts.app.HasAnalyticsConsent());
}
