namespace Corvane.Meta;

/// <summary>
/// Stores the balance with every coin that is owed: requests that are yet to be booked, and the coins of a won level that its popup
/// has yet to hand over. So a payment is stored in the frame in which it is made, and a win in the frame in which its coins are fixed.
/// </summary>
public sealed class CurrencyUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, int>(
    Stored.Int("Game.Currency"),
    contexts.game.WhenAddedOrRemoved(GameMatcher.AnyOf(GameMatcher.Currency, GameMatcher.LevelEndCurrency, GameMatcher.CurrencyAmount)))
{
    protected override int Value { get => contexts.game.currency.Value; set => contexts.game.ReplaceCurrency(value); }

    protected override void Save()
    {
        var game = contexts.game;
        Setting.Write(int.CreateSaturating((long)game.PendingBalance() + (game.hasLevelEndCurrency ? game.levelEndCurrency.Value : 0)));
    }
}
