namespace Pelmora;

/// <summary>Loads the level flow's tuning values and opens the bottom bar.</summary>
public sealed class InitializeLevelFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceLevelConfig(Assets.Require<PrefabLevelConfig>(cache: true, "Pelmora LevelConfig"));
        contexts.game.CreateGameCanvasView(HudTemplates.BottomBar, isPooled: true);
    }
}
