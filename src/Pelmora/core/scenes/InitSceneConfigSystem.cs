/*
 * Puts the loaded asset into the config context, where the preloading loop reads its range.
 */
namespace Corvane.Core;

/// <summary>Loads "Scene Config".</summary>
public sealed class InitSceneConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetSceneConfig(Assets.Require<ScriptableSceneConfig>(cache: false, "Scene Config"));
}
