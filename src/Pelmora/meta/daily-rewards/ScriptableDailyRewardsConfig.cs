/*
 * Supplies the gifts and the row length; Rewards left unset is an empty list, and then no day is
 * made.
 */
namespace Corvane.Meta;

/// <summary>The content of "Pelmora DailyRewardsConfig".</summary>
public sealed class ScriptableDailyRewardsConfig : DataResource, IDailyRewardsConfig
{
    public int MaxElementsPerRow { get; init; }
    public BaseRewardType[] Rewards { get; init; } = [];
}
