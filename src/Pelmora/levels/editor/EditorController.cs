namespace Corvane.Levels;

/// <summary>Drives a scene that shows levels with nothing of the game around them. Setting <c>CreateGrid</c> shows one.</summary>
public sealed class EditorController(
    ScriptableSceneConfig sceneConfig, ScriptableAppConfig appConfig, ScriptablePelmoraConfig gameConfig, LevelFolder folder) : Behaviour, IFrameStep
{
    private readonly Feature _before = new();
    private readonly Feature _after = new();

    public void OnFrame()
    {
        _before.Execute();
        _before.Cleanup();
        _after.Execute();
    }

    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        contexts.config.SetSceneConfig(sceneConfig);
        contexts.config.SetAppConfig(appConfig);
        contexts.config.SetPelmoraConfig(gameConfig);

        _before.Add(new AddViewFromResourcesSystem(contexts)).Add(new GameDestroyedEventSystem(contexts)).Add(new DestroyDestroyedGameSystem(contexts));
        _after.Add(new CreateGridSystem(contexts)).Add(new SaveLevelSystem(contexts, folder)).Add(new ClearGridSystem(contexts));
    }
}
