namespace Corvane.Core;

/// <summary>Declares the app initialised once its services and its scenes are.</summary>
public sealed class AppInitializedSystem(Contexts contexts) : ReactiveSystem<AppEntity>(
    contexts.app.WhenAdded(AppMatcher.AllServicesInitialized), contexts.app.WhenAdded(AppMatcher.AllScenesPreloaded))
{
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized && contexts.app.areAllScenesPreloaded;

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => contexts.app.isAppInitialized = true;
}
