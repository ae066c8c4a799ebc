namespace Corvane.Core;

/// <summary>Reports the progress of every load, and trades it for the scene when that has arrived.</summary>
public sealed class LoadSceneAsyncSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<AppEntity> _loads =
        contexts.app.GetGroup(AppMatcher.AllOf(AppMatcher.SceneBuildIndex, AppMatcher.Progress, AppMatcher.AsyncOperation));

    public void Execute()
    {
        foreach (var load in _loads)
        {
            var operation = load.asyncOperation.Value;
            load.ReplaceProgress(operation.Progress);
            if (!operation.IsDone) continue;

            if (Scenes.Find(ScenesContextExtension.SceneName(load.sceneBuildIndex.Value)) is { } scene) load.AddScene(scene);
            load.RemoveAsyncOperation();
            load.RemoveProgress();
        }
    }
}
