namespace Corvane.Meta;

/// <summary>The coins that a won level pays.</summary>
public sealed class LevelCurrencyFeature : Feature
{
    public LevelCurrencyFeature(Contexts contexts) => Add(new LevelCompleteCurrencySystem(contexts));
}
