namespace Corvane.Meta;

/// <summary>
/// The one way in which coins come in. A promise of coins is owed: the stored balance counts it from the moment it is made, so that
/// coins are stored in the same frame as what they pay for. Collecting it makes it a request, which the balance books once a frame;
/// a request that names a point also sends coins from there to the counter.
/// </summary>
public static class GameContextCurrencyExtensions
{
    private static readonly Matcher<GameEntity> Owed =
        GameMatcher.AllOf(GameMatcher.CollectableCurrency, GameMatcher.CurrencyAmount).NoneOf(GameMatcher.Destroyed);

    private static readonly Matcher<GameEntity> Requests = GameMatcher
        .AllOf(GameMatcher.CollectableCurrency, GameMatcher.CurrencyAmount, GameMatcher.CurrencyCollected).NoneOf(GameMatcher.Destroyed);

    public static GameEntity CollectCurrency(this GameContext game, int amount) => game.PromiseCurrency(amount).Collect(trigger: null);

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector2 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector3 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    /// <summary>A request that is also reported to the trackers.</summary>
    public static GameEntity Receive(this GameContext game, string trigger, int amount) => game.PromiseCurrency(amount).Collect(trigger);

    /// <summary>Coins that are owed, to be collected later. To take them back, destroy the promise.</summary>
    public static GameEntity PromiseCurrency(this GameContext game, int amount)
    {
        var promise = game.CreateEntity();
        promise.isCollectableCurrency = true;
        promise.AddCurrencyAmount(amount);
        return promise;
    }

    /// <summary>Makes a promise a request, and reports it to the trackers under the trigger, if one is given.</summary>
    public static GameEntity Collect(this GameEntity promise, string? trigger)
    {
        promise.isCurrencyCollected = true;
        if (trigger is not null)
        {
            var game = Contexts.sharedInstance.game;
            TrackingService.Instance.TrackCurrencyReceived(trigger, promise.currencyAmount.Value, game.Balance(Requests));
        }

        return promise;
    }

    /// <summary>The balance as it will be once every request made so far is booked.</summary>
    public static int PendingBalance(this GameContext game) => game.Balance(Requests);

    /// <summary>The balance with every coin that is owed: what is stored.</summary>
    public static int OwedBalance(this GameContext game) =>
        int.CreateSaturating((long)game.Balance(Owed) + (game.hasLevelEndCurrency ? game.levelEndCurrency.Value : 0));

    private static int Balance(this GameContext game, Matcher<GameEntity> owed)
    {
        long balance = game.currency.Value;
        foreach (var entity in game.GetGroup(owed)) balance += entity.currencyAmount.Value;
        return int.CreateSaturating(balance);
    }
}
