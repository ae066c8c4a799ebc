namespace Corvane.Levels;

/// <summary>The remote values that describe the level model. Their records' members are named as in the JSON.</summary>
public static class LevelOptimizationValues
{
    public const string VersionKey = "level_optimization_version";
    public const string LevelStatsKey = "level_optimization_level_stats";
    public const string MeanKey = "level_optimization_mean";
    public const string StdKey = "level_optimization_std";
    public const string DefaultsKey = "level_optimization_defaults";

    public static IReadOnlyList<string> Keys { get; } = [VersionKey, LevelStatsKey, MeanKey, StdKey, DefaultsKey];

    /// <summary>Null when the value is missing or damaged.</summary>
    public static T? Find<T>(string key) where T : class =>
        LenientJson.Read<T>(OutsideServices.Instance.Firebase.RemoteConfig.GetText(key));

    /// <exception cref="InvalidDataException">The value is missing or damaged.</exception>
    public static T Require<T>(string key) where T : class =>
        Find<T>(key) ?? throw new InvalidDataException($"The remote value \"{key}\" is missing or damaged.");
}

/// <summary>Which model the other values belong to.</summary>
public sealed record LevelOptimizationVersion(int version);

/// <summary>How players fare in each level, by level index.</summary>
public sealed record LevelOptimizationLevelStats(LevelOptimizationLevelStat[] levelStats);

/// <summary>How players fare in one level. Durations are in seconds.</summary>
public readonly record struct LevelOptimizationLevelStat(
    float AVG_LEVEL_DURATION, float MEDIAN_LEVEL_DURATION,
    float FAIL_PERCENTAGE, float RETRY_PERCENTAGE, float HINT_PERCENTAGE, float SKIP_PERCENTAGE);

/// <summary>The mean of each figure over all players. For a count, it is the mean of its logarithm.</summary>
public sealed record LevelOptimizationMean : LevelOptimizationFigures;

/// <summary>The standard deviations that go with <see cref="LevelOptimizationMean"/>.</summary>
public sealed record LevelOptimizationStd : LevelOptimizationFigures;
