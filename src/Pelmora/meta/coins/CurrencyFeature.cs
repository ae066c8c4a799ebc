namespace Corvane.Meta;

/// <summary>Keeps the balance: books what is collected, notes what is spent, and stores both.</summary>
public sealed class CurrencyFeature : Feature
{
    public CurrencyFeature(Contexts contexts)
    {
        Add(new InitializeFlyingCurrencySystem(contexts));
        Add(new PayLevelEndCurrencyOnLeavingSystem(contexts));
        Add(new PayFreeChestOnLeavingSystem(contexts));
        Add(new CurrencyUserDataSystem(contexts));
        Add(new CollectCurrencySystem(contexts));
        Add(new TotalCurrencySpentUserDataSystem(contexts));
        Add(new TotalCurrencySpentSystem(contexts));
    }
}
