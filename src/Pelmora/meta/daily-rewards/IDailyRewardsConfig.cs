namespace Corvane.Meta;

/// <summary>The cycle of daily rewards.</summary>
public interface IDailyRewardsConfig
{
    int MaxElementsPerRow { get; }

    /// <summary>One for each day.</summary>
    BaseRewardType[] Rewards { get; }
}
