namespace Corvane.Meta;

/// <summary>The coins in a chest.</summary>
public static class ChestCoins
{
    /// <summary>What they are reported as.</summary>
    public const string Trigger = "chest";

    /// <summary>The maximum itself is only paid when it equals the minimum.</summary>
    public static int Draw(ISkinConfig config) => RandomService.Game.Int(config.ChestMinCurrency, config.ChestMaxCurrency);

    /// <summary>Takes the promise of the free chest's coins, which stops the chest from being free; null once it has been taken.</summary>
    public static GameEntity? TakeFreeChest(this GameContext game)
    {
        if (game.GetGroup(GameMatcher.ChestReady).GetSingleEntity() is not { } chest) return null;

        chest.isChestReady = false;
        return chest;
    }
}
