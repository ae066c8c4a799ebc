namespace Corvane.Core;

public sealed class InitAppConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => contexts.config.SetAppConfig(Assets.Require<ScriptableAppConfig>(cache: false, "App Config"));
}
