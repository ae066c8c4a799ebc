namespace Corvane.Idle;

/// <summary>Begins a visit: pauses the puzzle, loads the idle scene, and hands it the screen when it has arrived.</summary>
public sealed class IdleOpenWorldSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleOpenWorld)), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => Scenes.Loaded += OnSceneLoaded;

    public void TearDown() => Scenes.Loaded -= OnSceneLoaded;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (!contexts.game.hasIdleRevertProperties) contexts.game.SetIdleRevertProperties(Scenes.Active, RenderSettings.Current);
        if (!IdleScene.IsLoaded)
        {
            contexts.app.isAsyncLoading = true;
            Scenes.Load(IdleScene.Name);
        }

        contexts.gameState.isPause = true;
        if (ModalService.Instance.GetModalEntity<IdleUiView>() is null)
        {
            foreach (var screen in (string[])[IdleHudTemplates.Ui, CardTemplates.Panel, IdleHudTemplates.LevelUi])
                contexts.game.CreateAppScreen(screen, isPooled: true);
        }

        RenderSettings.Current = Assets.Require<RenderSettings>(cache: true, IdleScene.Settings);
        TrackingService.Instance.TrackOpenIdleWorld();
    }

    // The idle scene never becomes the active one: the views of a level that starts during the visit would go down with it.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != IdleScene.Name) return;

        contexts.game.SetPuzzleCameraAndLightActive(false);
        contexts.app.isAsyncLoading = false;
    }
}
