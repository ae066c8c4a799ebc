namespace Corvane.Core;

/// <summary>Scene loads as App entities.</summary>
public static class ScenesContextExtension
{
    /// <summary>Starts loading a scene, and returns the entity that follows its progress.</summary>
    public static AppEntity LoadSceneAsync(this AppContext context, int sceneBuildIndex, SceneLoadMode loadSceneMode)
    {
        var load = context.CreateEntity();
        load.AddSceneBuildIndex(sceneBuildIndex);
        load.AddProgress(0);
        load.AddAsyncOperation(Scenes.Load(SceneName(sceneBuildIndex), loadSceneMode));
        return load;
    }

    internal static string SceneName(int sceneBuildIndex) => Resources.Catalog.RegisteredNames<SceneTemplate>().ElementAt(sceneBuildIndex);
}
