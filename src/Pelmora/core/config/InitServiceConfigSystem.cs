/*
 * Puts the outside services' settings into the Config context when the systems are initialised.
 */
namespace Corvane.Core;

/// <summary>Loads "Service Config".</summary>
public sealed class InitServiceConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetServiceConfig(Assets.Require<ScriptableServiceConfig>(cache: false, "Service Config"));
}
