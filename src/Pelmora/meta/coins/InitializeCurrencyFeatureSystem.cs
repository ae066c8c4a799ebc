namespace Pelmora;

/// <summary>Loads the tuning values of coins.</summary>
public sealed class InitializeCurrencyFeatureSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        contexts.config.ReplaceCurrencyConfig(Assets.Require<PrefabCurrencyConfig>(cache: true, "Pelmora CurrencyConfig"));
}
