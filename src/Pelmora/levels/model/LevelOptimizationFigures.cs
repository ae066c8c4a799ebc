/*
 * Gives the mean and the standard deviation the same set of figures, so that CreateModelInput
 * receives both for each one. The property names are those of the remote JSON, and renaming one
 * would break that match.
 */
namespace Corvane.Levels;

/// <summary>One number for each figure of the model's training data.</summary>
public abstract record LevelOptimizationFigures
{
    /// <summary>
    /// No figure is required, so one that nothing sets stays 0.
    /// </summary>
    public float SESSION_NUMBER { get; init; }
    public float LEVELS_PLAYED_THIS_SESSION { get; init; }
    public float CURRENT_SESSION_LENGTH { get; init; }
    public float FAILS_THIS_SESSION { get; init; }
    public float FAILS_PERCENT_THIS_SESSION { get; init; }
    public float HINTS_THIS_SESSION { get; init; }
    public float HINTS_PERCENT_THIS_SESSION { get; init; }
    public float SKIPS_THIS_SESSION { get; init; }
    public float SKIPS_PERCENT_THIS_SESSION { get; init; }
    public float RETRIES_THIS_SESSION { get; init; }
    public float RETRIES_PERCENT_THIS_SESSION { get; init; }
    public float LEVELS_PLAYED_TOTAL { get; init; }
    /// <summary>
    /// These eight totals share their names with LevelOptimizationDefaults, which holds a typical
    /// player's values instead.
    /// </summary>
    public float FAILS_TOTAL { get; init; }
    public float FAILS_PERCENT_TOTAL { get; init; }
    public float HINTS_TOTAL { get; init; }
    public float HINTS_PERCENT_TOTAL { get; init; }
    public float SKIPS_TOTAL { get; init; }
    public float SKIPS_PERCENT_TOTAL { get; init; }
    public float RETRIES_TOTAL { get; init; }
    public float RETRIES_PERCENT_TOTAL { get; init; }
    public float TOTAL_INTERS { get; init; }
    public float TOTAL_REWARDS { get; init; }
    public float SKINS_UNLOCKED_TOTAL { get; init; }
    public float IDLE_WORLD_USED_TOTAL { get; init; }
    /// <summary>
    /// These six match the names in LevelOptimizationLevelStat. There they describe a single level;
    /// here they are the mean or the deviation that belongs to such values.
    /// </summary>
    public float AVG_LEVEL_DURATION { get; init; }
    public float MEDIAN_LEVEL_DURATION { get; init; }
    public float FAIL_PERCENTAGE { get; init; }
    public float HINT_PERCENTAGE { get; init; }
    public float SKIP_PERCENTAGE { get; init; }
    public float RETRY_PERCENTAGE { get; init; }
    public float LEVEL_DURATION { get; init; }
    public float FAILED_LAST_LEVEL { get; init; }
    public float RETRIED_LAST_LEVEL { get; init; }
}
