namespace Corvane.Meta;

/// <summary>The coins in a chest.</summary>
public static class ChestCoins
{
    /// <summary>What they are reported as.</summary>
    public const string Trigger = "chest";

    /// <summary>The maximum itself is only paid when it equals the minimum.</summary>
    public static int Draw(ISkinConfig config) => RandomService.Game.Int(config.ChestMinCurrency, config.ChestMaxCurrency);
}
