namespace Corvane.Meta;

/// <summary>
/// The one way in which coins come in: a request, which the balance books once a frame, and which the stored balance counts from the
/// moment it is made, so that a payment is stored in the same frame as what it pays for. A request that names a point also sends
/// coins from there to the counter.
/// </summary>
public static class GameContextCurrencyExtensions
{
    private static readonly Matcher<GameEntity> Requests =
        GameMatcher.AllOf(GameMatcher.CurrencyAmount, GameMatcher.CurrencyCollected).NoneOf(GameMatcher.Destroyed);

    public static GameEntity CollectCurrency(this GameContext game, int amount) => game.Pay(amount, trigger: null);

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector2 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector3 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    /// <summary>A request that is also reported to the trackers.</summary>
    public static GameEntity Receive(this GameContext game, string trigger, int amount) => game.Pay(amount, trigger);

    /// <summary>The balance as it will be once every request made so far is booked.</summary>
    public static int PendingBalance(this GameContext game)
    {
        long balance = game.currency.Value;
        foreach (var request in game.GetGroup(Requests)) balance += request.currencyAmount.Value;
        return int.CreateSaturating(balance);
    }

    private static GameEntity Pay(this GameContext game, int amount, string? trigger)
    {
        var request = game.CreateEntity();
        request.isCollectableCurrency = true;
        request.isCurrencyCollected = true;
        request.AddCurrencyAmount(amount);
        if (trigger is not null) TrackingService.Instance.TrackCurrencyReceived(trigger, amount, game.PendingBalance());
        return request;
    }
}
