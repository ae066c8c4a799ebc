namespace Corvane.Meta;

/// <summary>Books all of a frame's requests for coins as one change of the balance, which stops at the largest int.</summary>
public sealed class CollectCurrencySystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.AllOf(GameMatcher.CurrencyAmount, GameMatcher.CurrencyCollected)))
{
    protected override void Execute(ReadOnlySpan<GameEntity> requests)
    {
        long balance = contexts.game.currency.Value;
        foreach (var request in requests)
        {
            contexts.StartFlight(request, FlyingParticleType.Currency, request.currencyAmount.Value);
            balance += request.currencyAmount.Value;
            request.isDestroyed = true;
        }

        contexts.game.ReplaceCurrency(int.CreateSaturating(balance));
    }
}
