namespace Corvane.Meta;

/// <summary>Stores the balance, with the coins of a won level that its popup has yet to hand over.</summary>
public sealed class CurrencyUserDataSystem(Contexts contexts) : UserDataSystem<GameEntity, int>(
    Stored.Int("Game.Currency"),
    contexts.game.WhenAddedOrRemoved(GameMatcher.AnyOf(GameMatcher.Currency, GameMatcher.LevelEndCurrency))), ICleanupSystem
{
    protected override int Value { get => contexts.game.currency.Value; set => contexts.game.ReplaceCurrency(value); }

    // Coins are booked later in the frame than this system runs, and any frame may be the last.
    public void Cleanup() => Execute();

    protected override void Save() =>
        Setting.Write(int.CreateSaturating((long)Value + (contexts.game.hasLevelEndCurrency ? contexts.game.levelEndCurrency.Value : 0)));
}
