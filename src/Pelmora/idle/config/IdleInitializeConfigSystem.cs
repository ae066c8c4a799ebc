/*
 * Fills the config context's idle entry once at start, which the idle views read as
 * Contexts.config.idle.
 */
namespace Corvane.Idle;

/// <summary>Loads the idle world's configuration.</summary>
public sealed class IdleInitializeConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetIdleConfig(Assets.Require<ScriptableIdleConfig>(false, "Idle Config"));
}
