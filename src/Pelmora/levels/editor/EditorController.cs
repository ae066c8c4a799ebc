/*
 * Stands in for the game's start-up: on waking it puts the three configurations into the shared
 * contexts, and only then creates the systems, in two groups that it runs each frame.
 */
namespace Corvane.Levels;

/// <summary>Drives a scene that shows levels with nothing of the game around them. Setting <c>CreateGrid</c> shows one.</summary>
public sealed class EditorController(
    ScriptableSceneConfig sceneConfig, ScriptableAppConfig appConfig, ScriptablePelmoraConfig gameConfig, LevelFolder folder)
    : Behaviour, IFrameStep
{
    private readonly Feature _views = new();
    private readonly Feature _grid = new();

    public void OnFrame()
    {
        // Views run and clean up before the grid, so what the grid systems change in one frame
        // reaches the views in the next.
        _views.Execute();
        _views.Cleanup();
        _grid.Execute();
    }

    protected override void OnWake()
    {
        var contexts = Contexts.sharedInstance;
        contexts.config.SetSceneConfig(sceneConfig);
        contexts.config.SetAppConfig(appConfig);
        contexts.config.SetPelmoraConfig(gameConfig);

        _views.Add(new AddViewFromResourcesSystem(contexts));
        _views.Add(new GameDestroyedEventSystem(contexts));
        _views.Add(new DestroyDestroyedGameSystem(contexts));
        _grid.Add(new CreateGridSystem(contexts));
        _grid.Add(new SaveLevelSystem(contexts, folder));
        _grid.Add(new ClearGridSystem(contexts));
    }
}
