namespace Corvane.Services;

/// <summary>Reports the network status as soon as it can be tracked, and on every change.</summary>
public sealed class TrackNetworkStatusSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized), contexts.app.WhenAdded(AppMatcher.NetworkStatus))
{
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized && contexts.app.hasNetworkStatus;

    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        TrackingService.Instance.TrackNetworkStatus(contexts.app.networkStatus.Value);
}
