namespace Corvane.Meta;

/// <summary>A gift of coins.</summary>
public sealed class CoinReward : BaseRewardType
{
    public int Amount { get; init; }

    public override void Reward() => Contexts.sharedInstance.game.CollectCurrency(Amount);

    /// <summary>The same, with the coins flying from a point of the screen.</summary>
    public void RewardFrom(Vector2 screenPoint) => Contexts.sharedInstance.game.CollectCurrencyAt(screenPoint, Amount);
}
