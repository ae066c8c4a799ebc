/*
 * Builds a button for each reward from the reward's own prefab, row by row, once at the start.
 */
namespace Corvane.Meta;

/// <summary>Lays the days of the cycle out in rows.</summary>
public sealed class DailyRewardsView(ObjectTemplate rowPrefab, SceneObject rowParent) : Behaviour
{
    protected override void OnStart()
    {
        var config = Contexts.sharedInstance.config.dailyRewards;
        // Chunk throws on a size below 1, hence the floor; 7 rewards at 4 a row give rows of 4 and
        // 3.
        foreach (var days in config.Rewards.Index().Chunk(Math.Max(1, config.MaxElementsPerRow)))
        {
            var row = rowPrefab.Instantiate(rowParent);
            foreach (var (day, reward) in days)
            {
                var button = reward.Prefab.Instantiate(row).Get<DailyRewardButtonBaseView>();
                button.Object.Name = $"Day {day + 1}";
                // Init looks the entity up by DayOffset, so the offset comes first.
                button.DayOffset = day;
                button.Init();
            }
        }
    }
}
