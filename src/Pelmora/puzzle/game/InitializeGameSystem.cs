/*
 * Loads the render settings and both configs, then creates the canvas, the main menu and the
 * fixtures. The order matters, because building the ground reads gridSize from the config and
 * MaterialCleaner takes its materials from there. An entity created before the configs are
 * replaced could therefore find none.
 */
namespace Pelmora;

/// <summary>Loads the game's tuning values and puts up what stays for as long as the game is active.</summary>
public sealed class InitializeGameSystem(Contexts contexts) : IInitializeSystem
{
    private static readonly string[] Fixtures =
        [FloorTemplates.Ground, BeltTemplates.Sound, LevelEditorTemplate.Name, MaterialCleaner.Template];

    public void Initialize()
    {
        RenderSettings.Current = Assets.Require<RenderSettings>(cache: false, "Pelmora RenderPipelineAsset");
        contexts.config.ReplacePelmoraConfig(Assets.Require<ScriptablePelmoraConfig>(cache: false, "Pelmora Config"));
        contexts.config.ReplaceGameConfig(Assets.Require<PrefabGameConfig>(cache: false, "Pelmora GameConfig"));
        RandomService.Game = new RandomService(RandomService.App.Int());

        contexts.game.CreateGameCanvasView(HudTemplates.GameUi, isPooled: true);
        contexts.game.CreateGameScreen("Pelmora MainMenu", isPooled: true);
        foreach (var asset in Fixtures) contexts.game.CreateEntity().AddAsset(asset);
    }
}
