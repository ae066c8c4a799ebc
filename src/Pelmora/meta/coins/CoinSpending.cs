namespace Corvane.Meta;

/// <summary>
/// The one way in which coins go out. A price is paid only from a balance that covers it, so the balance never goes below 0 and
/// never wraps; a price below 0 is no price, and is never paid.
/// </summary>
public static class CoinSpending
{
    public static bool CanAfford(this GameContext game, int price) => price >= 0 && game.currency.Value >= price;

    /// <summary>Takes the price from the balance, if it covers it, and tells whether it did.</summary>
    public static bool TrySpend(this GameContext game, int price)
    {
        if (!game.CanAfford(price)) return false;

        game.ReplaceCurrency(game.currency.Value - price);
        return true;
    }
}
