/*
 * Compares the balance with the one seen at the last run, so a rise from 100 to 130 adds nothing
 * and a fall to 70 adds 30.
 */
namespace Corvane.Meta;

/// <summary>Counts every fall of the balance as coins spent.</summary>
public sealed class TotalCurrencySpentSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Currency)), IInitializeSystem
{
    private int _lastBalance;

    /// <summary>
    /// Without this, the first spend would be measured from 0 and missed.
    /// </summary>
    public void Initialize() => _lastBalance = contexts.game.currency.Value;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var game = contexts.game;
        var spent = (long)_lastBalance - game.currency.Value;
        if (spent > 0) game.ReplaceTotalCurrencySpent(int.CreateSaturating(game.totalCurrencySpent.Value + spent));

        _lastBalance = game.currency.Value;
    }
}
