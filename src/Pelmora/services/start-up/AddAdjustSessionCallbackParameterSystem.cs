namespace Corvane.Services;

/// <summary>Releases the attribution service's first packages once all services are ready.</summary>
public sealed class AddAdjustSessionCallbackParameterSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => OutsideServices.Instance.Adjust.SendFirstPackages();
}
