/*
 * Puts the app-wide settings into the Config context when the systems are initialised.
 */
namespace Corvane.Core;

/// <summary>Loads "App Config".</summary>
public sealed class InitAppConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetAppConfig(Assets.Require<ScriptableAppConfig>(cache: false, "App Config"));
}
