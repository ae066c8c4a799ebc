/*
 * Takes the preloading mark off each load whose scene has arrived, and raises the app-wide flag
 * when no marked load is left.
 */
namespace Corvane.Core;

/// <summary>Declares the scenes preloaded when the last of them has arrived.</summary>
public sealed class AllScenesPreloadedSystem(Contexts contexts) : PerEntitySystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.Scene))
{
    private readonly Group<AppEntity> _preloading = contexts.app.GetGroup(AppMatcher.Preloading);

    protected override bool Filter(AppEntity entity) => entity.hasScene && entity.isPreloading && !contexts.app.areAllScenesPreloaded;

    protected override void Execute(AppEntity entity)
    {
        // The mark goes first, so that the count below leaves this entity out.
        entity.isPreloading = false;
        if (_preloading.Count == 0) contexts.app.areAllScenesPreloaded = true;
    }
}
