namespace Corvane.Idle;

/// <summary>
/// Hands the screen to a loaded idle world in the frame after the one in which its islands were made, so that no frame both makes
/// them and draws them for the first time. Until then its camera is off, and the board and its screens still show as they were.
/// </summary>
public sealed class IdleArrivalSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.AllOf(GameMatcher.IdleIsland, GameMatcher.View)))
{
    private readonly Group<GameEntity> _islands = contexts.game.GetGroup(GameMatcher.IdleIsland);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (contexts.game.isIdleWorldShown || contexts.game.idleWorldCameraEntity?.idleWorldCamera.Value is not { } camera) return;
        foreach (var island in _islands)
        {
            if (!island.hasView) return;
        }

        // The board keeps its own light, shadows and backdrop until then, and so the picture that it has.
        contexts.game.isIdleWorldShown = true;
        camera.IsEnabled = true;
        contexts.game.SetPuzzleCameraAndLightActive(false);
        RenderSettings.Current = Assets.Require<RenderSettings>(cache: true, IdleScene.Settings);
        OpenScreens(contexts);
    }

    /// <summary>The idle screens come with the world, so that they never stand over the board.</summary>
    internal static void OpenScreens(Contexts contexts)
    {
        if (ModalService.Instance.GetModalEntity<IdleUiView>() is not null) return;

        foreach (var screen in (string[])[IdleHudTemplates.Ui, CardTemplates.Panel, IdleHudTemplates.LevelUi])
            contexts.game.CreateAppScreen(screen, isPooled: true);
    }
}
