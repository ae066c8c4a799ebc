namespace Corvane.Meta;

/// <summary>
/// Stores the balance with every coin that is owed: promises and requests that are yet to be booked, and the coins of a won level that
/// its popup has yet to hand over. So coins are stored in the frame in which they are earned, whichever system books them.
/// </summary>
public sealed class CurrencyUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, int>(
    Stored.Count("Game.Currency"),
    contexts.game.WhenAddedOrRemoved(GameMatcher.AnyOf(GameMatcher.Currency, GameMatcher.LevelEndCurrency, GameMatcher.CurrencyAmount)))
{
    protected override int Value { get => contexts.game.currency.Value; set => contexts.game.ReplaceCurrency(value); }

    protected override void Save() => Setting.Write(contexts.game.OwedBalance());
}
