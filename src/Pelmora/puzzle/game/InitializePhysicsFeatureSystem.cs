namespace Pelmora;

/// <summary>Loads the game's gravity, for the framework to apply.</summary>
public sealed class InitializePhysicsFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplacePhysicsConfig(Assets.Require<PrefabPhysicsConfig>(cache: true, "Pelmora Physics Config"));
}
