namespace Pelmora;

/// <summary>The framework's skins, with this game's catalogue.</summary>
public sealed class SkinFeature : Feature
{
    public SkinFeature(Contexts contexts) => Add(new InitializeSkinFeatureSystem(contexts)).Add(new Corvane.Meta.SkinFeature(contexts));
}

/// <summary>Loads the skins' tuning values and their catalogue.</summary>
public sealed class InitializeSkinFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        contexts.config.ReplaceSkinConfig(Assets.Require<PrefabSkinConfig>(cache: true, "Pelmora SkinConfig"));
        contexts.config.ReplaceSkinsConfig(Assets.Require<ScriptablePelmoraSkinsConfig>(cache: true, "Pelmora SkinsConfig"));
    }
}
