namespace Corvane.Idle;

/// <summary>Ends a visit: unloads the idle scene, and when that has gone gives the screen back to the puzzle.</summary>
public sealed class IdleCloseWorldSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleCloseWorld)), IInitializeSystem, ITearDownSystem
{
    public void Initialize() => Scenes.Unloaded += OnSceneUnloaded;

    public void TearDown()
    {
        Scenes.Unloaded -= OnSceneUnloaded;
        if (Scenes.Find(IdleScene.Name) is not { } scene) return;

        // An unload waits for the next frame, and by the end of this one the configuration that the views read has gone.
        foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        Scenes.Unload(IdleScene.Name);
    }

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
        contexts.game.isIdleWorldShown = false;
        Scenes.Active = before.Scene;
        contexts.gameState.isPause = false;
        contexts.app.isAsyncLoading = false;
        contexts.game.RemoveIdleRevertProperties();
    }
}
