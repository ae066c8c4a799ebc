namespace Corvane.Idle;

/// <summary>
/// Begins a visit: pauses the puzzle and loads the idle scene, with its camera off until <see cref="IdleArrivalSystem"/> hands it
/// the screen.
/// </summary>
public sealed class IdleOpenWorldSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleOpenWorld)), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => Scenes.Loaded += OnSceneLoaded;

    public void TearDown() => Scenes.Loaded -= OnSceneLoaded;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (!contexts.game.hasIdleRevertProperties) contexts.game.SetIdleRevertProperties(Scenes.Active, RenderSettings.Current);
        if (IdleScene.IsLoaded)
        {
            // A world that has yet to arrive opens them as it does.
            if (contexts.game.isIdleWorldShown) IdleArrivalSystem.OpenScreens(contexts);
        }
        else
        {
            contexts.app.isAsyncLoading = true;
            Scenes.Load(IdleScene.Name);
        }

        contexts.gameState.isPause = true;
        TrackingService.Instance.TrackOpenIdleWorld();
    }

    // The idle scene never becomes the active one: the views of a level that starts during the visit would go down with it.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != IdleScene.Name) return;

        if (contexts.game.idleWorldCameraEntity?.idleWorldCamera.Value is { } camera) camera.IsEnabled = false;
        contexts.app.isAsyncLoading = false;
    }
}
