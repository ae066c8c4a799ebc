/*
 * Sets the flag that ReachabilitySystem and AppInitializedSystem react to, once the group of
 * pending entities is empty.
 */
namespace Corvane.Core;

/// <summary>Declares the services initialised once none is pending.</summary>
public sealed class AllServicesInitializedSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenRemoved(AppMatcher.PendingInitialization)), IInitializeSystem
{
    private readonly Group<AppEntity> _pending = contexts.app.GetGroup(AppMatcher.PendingInitialization);

    /// <summary>
    /// If nothing is pending at start, no removal would trigger Execute, so the first check happens
    /// here.
    /// </summary>
    public void Initialize() => Check();

    protected override void Execute(ReadOnlySpan<AppEntity> entities) => Check();

    private void Check()
    {
        if (_pending.Count == 0) contexts.app.areAllServicesInitialized = true;
    }
}
