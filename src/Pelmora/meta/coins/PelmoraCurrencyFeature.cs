namespace Pelmora;

/// <summary>The framework's coins, with this game's tuning values.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts)
    {
        Add(new InitializeCurrencyFeatureSystem(contexts));
        Add(new Corvane.Meta.CurrencyFeature(contexts));
    }
}
