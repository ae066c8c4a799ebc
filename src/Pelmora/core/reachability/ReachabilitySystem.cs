namespace Corvane.Core;

/// <summary>Starts probing the connection once the services are ready, if the app is configured to need one.</summary>
public sealed class ReachabilitySystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized)), IInitializeSystem
{
    public void Initialize() => ReachabilityService.Instance = new ReachabilityService(contexts);

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        if (contexts.config.app.UseReachability) ReachabilityService.Instance.StartCheckingReachability();
    }
}
