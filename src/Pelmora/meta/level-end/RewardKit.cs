namespace Corvane.Meta;

/// <summary>What the popups that hand out rewards are built from.</summary>
public static class RewardKit
{
    /// <summary>The sprite of a reward in coins.</summary>
    public const string CoinPile = "CoinPile";

    /// <summary>A white card with a lip, on which a reward stands out against the dimmed board.</summary>
    public static RoundedBox AddRewardCard(this ISceneNode parent, string name, Color glow) =>
        parent.AddBox(name, Palette.Paper, radius: 54).WithGradient(glow.Lighter(0.8f)).WithShadow(glow.Lighter(0.3f), drop: 12);
}
