namespace Corvane.Core;

/// <summary>Starts the run's first session once the services that hear of it are ready.</summary>
public sealed class StartInitialSessionSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => Session.Start(contexts);
}
