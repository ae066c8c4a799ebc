namespace Corvane.Meta;

/// <summary>Requests for coins, which are booked once a frame. One that names a point also sends coins from there to the counter.</summary>
public static class GameContextCurrencyExtensions
{
    public static GameEntity CollectCurrency(this GameContext game, int amount)
    {
        var request = game.CreateEntity();
        request.isCollectableCurrency = true;
        request.isCurrencyCollected = true;
        request.AddCurrencyAmount(amount);
        return request;
    }

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector2 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    public static GameEntity CollectCurrencyAt(this GameContext game, Vector3 position, int amount) =>
        game.CollectCurrency(amount).FlyingFrom(position);

    /// <summary>A request that is also reported to the trackers.</summary>
    public static GameEntity Receive(this GameContext game, string trigger, int amount)
    {
        game.TrackReceipt(trigger, amount);
        return game.CollectCurrency(amount);
    }

    /// <summary>Reports coins and adds them to the balance at once, without a request.</summary>
    public static void Credit(this GameContext game, string trigger, int amount) =>
        game.ReplaceCurrency(game.TrackReceipt(trigger, amount));

    /// <summary>Reports coins that are about to be booked, and returns the balance that they will make.</summary>
    public static int TrackReceipt(this GameContext game, string trigger, int amount)
    {
        var balance = int.CreateSaturating((long)game.currency.Value + amount);
        TrackingService.Instance.TrackCurrencyReceived(trigger, amount, balance);
        return balance;
    }
}
