namespace Corvane.Meta;

/// <summary>Stores the balance.</summary>
public sealed class CurrencyUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, int>(Stored.Int("Game.Currency"), contexts.game.WhenAdded(GameMatcher.Currency)), ICleanupSystem
{
    protected override int Value { get => contexts.game.currency.Value; set => contexts.game.ReplaceCurrency(value); }

    // Coins are booked later in the frame than this system runs, and any frame may be the last.
    public void Cleanup() => Execute();
}
