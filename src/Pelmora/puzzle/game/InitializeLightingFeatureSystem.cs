namespace Pelmora;

/// <summary>Loads the game's light and fog, for the framework to apply.</summary>
public sealed class InitializeLightingFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplaceLightingConfig(Assets.Require<PrefabLightingConfig>(cache: true, "Pelmora Lighting Config"));
}
