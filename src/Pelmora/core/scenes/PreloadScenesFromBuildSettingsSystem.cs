/*
 * Starts all configured loads in one go when consent arrives; LoadSceneAsyncSystem then follows
 * each one, and AllScenesPreloadedSystem waits for the last.
 */
namespace Corvane.Core;

/// <summary>Starts loading the configured scenes once the player's consent is known.</summary>
public sealed class PreloadScenesFromBuildSettingsSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.ContinueWithGdprConsent))
{
    protected override bool Filter(AppEntity entity) => entity.isContinueWithGdprConsent && !contexts.app.areAllScenesPreloaded;

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        // EndIndex itself is left out: 1 to 3 loads scenes 1 and 2.
        for (var index = contexts.config.scene.StartIndex; index < contexts.config.scene.EndIndex; index++)
            contexts.app.LoadSceneAsync(index, SceneLoadMode.Additive).isPreloading = true;
    }
}
