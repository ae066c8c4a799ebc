namespace Corvane.Meta;

/// <summary>A cycle of gifts, of which one more opens on each date on which the player comes back.</summary>
public sealed class DailyRewardsFeature : Feature
{
    public DailyRewardsFeature(Contexts contexts)
    {
        Add(new DailyRewardStreakUserDataSystem(contexts));
        Add(new DailyRewardAwardedUserDataSystem(contexts));
        Add(new DailyRewardAwardedUserDataSaveSystem(contexts));
        Add(new DailyRewardCollectedSystem(contexts));
        Add(new DailyRewardSystem(contexts));
    }
}
