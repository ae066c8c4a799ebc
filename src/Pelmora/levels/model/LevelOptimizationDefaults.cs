namespace Corvane.Levels;

/// <summary>The statistics of a typical player, for those whose own were never counted. The names are the remote value's.</summary>
public sealed record LevelOptimizationDefaults(
    float FAILS_TOTAL, float FAILS_PERCENT_TOTAL,
    float HINTS_TOTAL, float HINTS_PERCENT_TOTAL,
    float SKIPS_TOTAL, float SKIPS_PERCENT_TOTAL,
    float RETRIES_TOTAL, float RETRIES_PERCENT_TOTAL)
{
    /// <summary>Null when the remote value is missing or damaged.</summary>
    public static LevelOptimizationDefaults? FromRemoteConfig() =>
        LevelOptimizationValues.Find<LevelOptimizationDefaults>(LevelOptimizationValues.DefaultsKey);
}
