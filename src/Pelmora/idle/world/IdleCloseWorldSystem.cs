namespace Corvane.Idle;

/// <summary>Ends a visit: unloads the idle scene, and when that has gone gives the screen back to the puzzle.</summary>
public sealed class IdleCloseWorldSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleCloseWorld)), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => Scenes.Unloaded += OnSceneUnloaded;

    public void TearDown() => Scenes.Unloaded -= OnSceneUnloaded;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (IdleScene.IsLoaded)
        {
            contexts.app.isAsyncLoading = true;
            Scenes.Unload(IdleScene.Name);
        }

        ModalService.Instance.CloseModal<IdleBuildUiView>();
        ModalService.Instance.CloseModal<IdleLevelUiView>();
        ModalService.Instance.CloseModal<IdleUiView>();

        // Either of these, left standing, would hide every badge on the next visit.
        contexts.game.DeselectIdleArea();
        contexts.game.ReleaseIdleCamera();
    }

    private void OnSceneUnloaded(Scene scene)
    {
        if (scene.Name != IdleScene.Name || !contexts.game.hasIdleRevertProperties) return;

        var before = contexts.game.idleRevertProperties;
        RenderSettings.Current = before.RenderPipelineAsset;
        contexts.game.SetPuzzleCameraAndLightActive(true);
        Scenes.Active = before.Scene;
        contexts.gameState.isPause = false;
        contexts.app.isAsyncLoading = false;
        contexts.game.RemoveIdleRevertProperties();
    }
}
