/*
 * Turns raw session, total and last-level numbers into the fixed row of floats that the level
 * model reads. The constructor copies its arguments into read-only fields and works out the
 * per-level shares once, so an instance does not change afterwards. CreateModelInput then builds
 * the row from those fields: flags by threshold, counts by logarithm and standardisation, and some
 * values untouched. The mean and std passed to it must describe the logarithms of the counts,
 * because Scale takes the logarithm first.
 */
namespace Corvane.Levels;

/// <summary>What is known of a player and of the level just finished, under the names of the model's training data.</summary>
public sealed class LevelStats(
    float totalSessions, float levelsCompleted, float currentSessionDuration, float levelFails, float hints, float skips,
    float retries, float totalLevelsCompleted, float totalLevelsFailed, float totalHints, float totalSkips, float totalRetries,
    float totalInters, float totalRewardedVideos, float totalSkinsUnlocked, float totalIdleUpgrades, float levelDuration,
    float relativeLevelDuration, float lastLevelFails, float lastLevelHints, float lastLevelSkips, float interAfterLevel,
    float lastLevelRetries, float platform, float avgLevelDuration, float medianLevelDuration, float failPercentage,
    float retryPercentage, float hintPercentage, float skipPercentage)
{
    /// <summary>
    /// All parameters are floats and are matched by position, so two swapped arguments still
    /// compile and only spoil the prediction.
    /// </summary>
    public readonly float SESSION_NUMBER = totalSessions;
    public readonly float LEVELS_PLAYED_THIS_SESSION = levelsCompleted;
    public readonly float CURRENT_SESSION_LENGTH = currentSessionDuration;
    public readonly float FAILS_THIS_SESSION = levelFails;
    /// <summary>
    /// A fraction, not a number out of a hundred: 3 fails over 4 completed levels give 0.75, and 6
    /// over 4 give 1.5.
    /// </summary>
    public readonly float FAILS_PERCENT_THIS_SESSION = Share(levelFails, levelsCompleted);
    public readonly float HINTS_THIS_SESSION = hints;
    public readonly float HINTS_PERCENT_THIS_SESSION = Share(hints, levelsCompleted);
    public readonly float SKIPS_THIS_SESSION = skips;
    public readonly float SKIPS_PERCENT_THIS_SESSION = Share(skips, levelsCompleted);
    public readonly float RETRIES_THIS_SESSION = retries;
    public readonly float RETRIES_PERCENT_THIS_SESSION = Share(retries, levelsCompleted);
    /// <summary>
    /// Feeds the row twice, once as a one-hot band and once as a scaled number.
    /// </summary>
    public readonly float LEVELS_PLAYED_TOTAL = totalLevelsCompleted;
    public readonly float FAILS_TOTAL = totalLevelsFailed;
    public readonly float FAILS_PERCENT_TOTAL = Share(totalLevelsFailed, totalLevelsCompleted);
    public readonly float HINTS_TOTAL = totalHints;
    public readonly float HINTS_PERCENT_TOTAL = Share(totalHints, totalLevelsCompleted);
    public readonly float SKIPS_TOTAL = totalSkips;
    public readonly float SKIPS_PERCENT_TOTAL = Share(totalSkips, totalLevelsCompleted);
    public readonly float RETRIES_TOTAL = totalRetries;
    public readonly float RETRIES_PERCENT_TOTAL = Share(totalRetries, totalLevelsCompleted);
    public readonly float TOTAL_INTERS = totalInters;
    public readonly float TOTAL_REWARDS = totalRewardedVideos;
    public readonly float SKINS_UNLOCKED_TOTAL = totalSkinsUnlocked;
    public readonly float IDLE_WORLD_USED_TOTAL = totalIdleUpgrades;
    public readonly float LEVEL_DURATION = levelDuration;
    public readonly float RELATIVE_LEVEL_DURATION = relativeLevelDuration;
    /// <summary>
    /// A count rather than a flag: the row holds 1 for it only from 5 upwards.
    /// </summary>
    public readonly float FAILED_LAST_LEVEL = lastLevelFails;
    public readonly float HINT_LAST_LEVEL = lastLevelHints;
    public readonly float SKIPPED_LAST_LEVEL = lastLevelSkips;
    public readonly float INTER_AFTER_LEVEL = interAfterLevel;
    public readonly float RETRIED_LAST_LEVEL = lastLevelRetries;
    public readonly float PLATFORM = platform;
    public readonly float AVG_LEVEL_DURATION = avgLevelDuration;
    public readonly float MEDIAN_LEVEL_DURATION = medianLevelDuration;
    /// <summary>
    /// Taken from the caller as it is, unlike the shares above, and this is the figure that enters
    /// the row.
    /// </summary>
    public readonly float FAIL_PERCENTAGE = failPercentage;
    public readonly float RETRY_PERCENTAGE = retryPercentage;
    public readonly float HINT_PERCENTAGE = hintPercentage;
    public readonly float SKIP_PERCENTAGE = skipPercentage;

    /// <summary>The 35 values in the model's order. A level played fast gives NaN or an infinity, which is passed on as it is.</summary>
    public float[] CreateModelInput(LevelOptimizationMean mean, LevelOptimizationStd std)
    {
        // The bands divide the logarithm of the count, not the count.
        var bands = new float[5];
        // Exactly one band is set. The bounds are logarithms, so 19 levels (2.95) stay in band 0,
        // 20 levels (3.0007) reach band 1, 404 reach band 2 and 22027 reach band 3. NaN meets no
        // bound and falls into band 0.
        bands[Transform_numeric_columns(LEVELS_PLAYED_TOTAL) switch { >= 20 => 4, >= 10 => 3, >= 6 => 2, >= 3 => 1, _ => 0 }] = 1;

        // The model knows a value only by its position, so inserting or moving an entry shifts the
        // meaning of those after it. The row is the platform, 5 bands, 8 flags, 13 scaled counts
        // and 8 closing durations and percentages, which makes 35.
        return
        [
            PLATFORM,
            .. bands,
            Transform_binary_columns(HINT_LAST_LEVEL),
            Transform_binary_columns(SKIPPED_LAST_LEVEL),
            Transform_binary_columns(INTER_AFTER_LEVEL),
            Transform_converted_binary(HINTS_THIS_SESSION),
            Transform_converted_binary(SKIPS_THIS_SESSION),
            Transform_converted_binary(SKIPS_TOTAL),
            Transform_converted_binary2(FAILED_LAST_LEVEL),
            Transform_converted_binary2(RETRIED_LAST_LEVEL),
            Scale(SESSION_NUMBER, figures => figures.SESSION_NUMBER),
            Scale(LEVELS_PLAYED_THIS_SESSION, figures => figures.LEVELS_PLAYED_THIS_SESSION),
            Scale(CURRENT_SESSION_LENGTH, figures => figures.CURRENT_SESSION_LENGTH),
            Scale(FAILS_THIS_SESSION, figures => figures.FAILS_THIS_SESSION),
            Scale(RETRIES_THIS_SESSION, figures => figures.RETRIES_THIS_SESSION),
            Scale(LEVELS_PLAYED_TOTAL, figures => figures.LEVELS_PLAYED_TOTAL),
            Scale(FAILS_TOTAL, figures => figures.FAILS_TOTAL),
            Scale(HINTS_TOTAL, figures => figures.HINTS_TOTAL),
            Scale(RETRIES_TOTAL, figures => figures.RETRIES_TOTAL),
            Scale(TOTAL_INTERS, figures => figures.TOTAL_INTERS),
            Scale(TOTAL_REWARDS, figures => figures.TOTAL_REWARDS),
            Scale(SKINS_UNLOCKED_TOTAL, figures => figures.SKINS_UNLOCKED_TOTAL),
            Scale(IDLE_WORLD_USED_TOTAL, figures => figures.IDLE_WORLD_USED_TOTAL),
            AVG_LEVEL_DURATION,
            MEDIAN_LEVEL_DURATION,
            Transform_numeric_columns(LEVEL_DURATION),
            Transform_numeric_columns(RELATIVE_LEVEL_DURATION),
            FAIL_PERCENTAGE,
            HINT_PERCENTAGE,
            SKIP_PERCENTAGE,
            RETRY_PERCENTAGE,
        ];

        // One selector reads both mean and std, so the two cannot come from different columns; it
        // still has to name the same field as the count beside it.
        float Scale(float count, Func<LevelOptimizationFigures, float> figure) =>
            Standardize(Transform_numeric_columns(count), figure(mean), figure(std));
    }

    /// <summary>
    /// The added 0.1 keeps a count of 0 finite, at about -2.3. An input below -0.1 has no logarithm
    /// and gives NaN.
    /// </summary>
    public static float Transform_numeric_columns(float value) => (float)Math.Log(value + 0.1);

    /// <summary>
    /// Anything below 1, NaN included, becomes 0, so a count of 3 and a plain 1 look alike to the
    /// model.
    /// </summary>
    private static float Transform_binary_columns(float value) => value >= 1 ? 1 : 0;

    private static float Transform_converted_binary(float count) => Transform_binary_columns(count);

    /// <summary>
    /// The threshold is 5 here, so 4 fails on the last level still read as 0.
    /// </summary>
    private static float Transform_converted_binary2(float count) => count >= 5 ? 1 : 0;

    private static float Standardize(float value, float mean, float std)
    {
        // With a logarithm of 3, a mean of 2 and a std of 0.5 the score is 2. A std of 0 makes the
        // division infinite or NaN, and the plain difference, here 1, is returned instead.
        var score = (value - mean) / std;
        return float.IsFinite(score) ? score : value - mean;
    }

    /// <summary>
    /// The test for 0 comes first so that a session with no levels and no events yields 0 rather
    /// than the NaN of 0 / 0.
    /// </summary>
    private static float Share(float count, float levels) => count == 0 ? 0 : count / levels;
}
