/*
 * Holds the coin tuning values that `InitializeCurrencyFeatureSystem` loads and the rest of the
 * code reads through `ICurrencyConfig`.
 */
namespace Corvane.Meta;

/// <summary>The content of "Pelmora CurrencyConfig".</summary>
public sealed class PrefabCurrencyConfig : RemoteConfigAsset, ICurrencyConfig
{
    public float FlyingMoneyCurveDistance { get; init; }
    public float FlyingMoneyDuration { get; init; }
    public float FlyingMoneyDelay { get; init; }
    public int FlyingMoneyParticles { get; init; }
    public int CurrencyFromLevelCompleteMin { get; init; }
    public int CurrencyFromLevelCompleteMax { get; init; }

    /// <summary>
    /// Of these values, just the three for the multiplier carry a remote key, each with its own
    /// lower bound.
    /// </summary>
    [RemoteConfigValue("Currency.CurrencyMultiplier", Min = 1)] public int CurrencyMultiplier { get; init; }
    [RemoteConfigValue("Currency.CurrencyMultiplierLevelStart", Min = 0)] public int CurrencyMultiplierLevelStart { get; init; }
    [RemoteConfigValue("Currency.CurrencyMultiplierLevelInterval", Min = 1)] public int CurrencyMultiplierLevelInterval { get; init; }
}
