namespace Corvane.Core;

public sealed class InitServiceConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetServiceConfig(Assets.Require<ScriptableServiceConfig>(cache: false, "Service Config"));
}
