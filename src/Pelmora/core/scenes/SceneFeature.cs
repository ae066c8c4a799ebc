namespace Corvane.Core;

/// <summary>Preloads scenes. An app that wants it adds it to the root group, and does not declare its scenes preloaded itself.</summary>
public sealed class SceneFeature : Feature
{
    public SceneFeature(Contexts contexts)
    {
        Add(new InitSceneConfigSystem(contexts));
        Add(new PreloadScenesFromBuildSettingsSystem(contexts));
        Add(new LoadSceneAsyncSystem(contexts));
        Add(new AllScenesPreloadedSystem(contexts));
    }
}
