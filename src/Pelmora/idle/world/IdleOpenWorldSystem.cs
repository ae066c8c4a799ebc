namespace Corvane.Idle;

/// <summary>
/// Begins a visit: pauses the puzzle, loads the idle scene, and hands it the screen when it has arrived. The idle screens come
/// with the world, so that they never stand over the board for the frames of the load.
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
            OpenScreens();
        }
        else
        {
            contexts.app.isAsyncLoading = true;
            Scenes.Load(IdleScene.Name);
        }

        contexts.gameState.isPause = true;
        RenderSettings.Current = Assets.Require<RenderSettings>(cache: true, IdleScene.Settings);
        TrackingService.Instance.TrackOpenIdleWorld();
    }

    // The idle scene never becomes the active one: the views of a level that starts during the visit would go down with it.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != IdleScene.Name) return;

        contexts.game.SetPuzzleCameraAndLightActive(false);
        OpenScreens();
        contexts.app.isAsyncLoading = false;
    }

    private void OpenScreens()
    {
        if (ModalService.Instance.GetModalEntity<IdleUiView>() is not null) return;

        foreach (var screen in (string[])[IdleHudTemplates.Ui, CardTemplates.Panel, IdleHudTemplates.LevelUi])
            contexts.game.CreateAppScreen(screen, isPooled: true);
    }
}
