/*
 * Turns the solver's grades into the figures that real play would otherwise supply. FaringIn makes
 * one level's figures from its grade, and an instance built over the figures of all the levels
 * averages them into Mean and Defaults. Those two are worked out anew at each read and need at
 * least one level, since an average of none throws. The members named PERCENTAGE hold fractions,
 * so 0.038 means 3.8 in a hundred.
 */
namespace Pelmora.Tools;

/// <summary>An imagined player, whose figures stand in for measured ones. Every constant here is a guess.</summary>
internal sealed class TypicalPlayer(LevelOptimizationLevelStat[] levels)
{
    private const float SecondsToLook = 3;
    private const float SecondsPerTap = 1.2f;
    private const float SecondsPerTrap = 2;
    private const float ChanceToAvoidATrap = 0.9f;
    private const float LevelsPlayed = 100;
    private const float LevelsPerSession = 8;

    /// <summary>Counts are compared by their logarithms, in which players are taken to differ by a factor of e.</summary>
    public static LevelOptimizationStd Std { get; } = new()
    {
        SESSION_NUMBER = 1,
        LEVELS_PLAYED_THIS_SESSION = 1,
        CURRENT_SESSION_LENGTH = 1,
        FAILS_THIS_SESSION = 1,
        RETRIES_THIS_SESSION = 1,
        LEVELS_PLAYED_TOTAL = 1,
        FAILS_TOTAL = 1,
        HINTS_TOTAL = 1,
        RETRIES_TOTAL = 1,
        TOTAL_INTERS = 1,
        TOTAL_REWARDS = 1,
        SKINS_UNLOCKED_TOTAL = 1,
        IDLE_WORLD_USED_TOTAL = 1,
    };

    /// <summary>
    /// Each argument is a plain count or a number of seconds, and Logarithm brings it to the scale
    /// that Std is on. A total is the levels played times a rate: 100 levels at 8 a session make
    /// 12.5 sessions.
    /// </summary>
    public LevelOptimizationMean Mean => new()
    {
        SESSION_NUMBER = Logarithm(LevelsPlayed / LevelsPerSession),
        LEVELS_PLAYED_THIS_SESSION = Logarithm(LevelsPerSession),
        CURRENT_SESSION_LENGTH = Logarithm(LevelsPerSession * levels.Average(level => level.AVG_LEVEL_DURATION)),
        FAILS_THIS_SESSION = Logarithm(LevelsPerSession * Fails),
        RETRIES_THIS_SESSION = Logarithm(LevelsPerSession * Retries),
        LEVELS_PLAYED_TOTAL = Logarithm(LevelsPlayed),
        FAILS_TOTAL = Logarithm(LevelsPlayed * Fails),
        HINTS_TOTAL = Logarithm(LevelsPlayed * Hints),
        RETRIES_TOTAL = Logarithm(LevelsPlayed * Retries),
        TOTAL_INTERS = Logarithm(LevelsPlayed / 10),
        TOTAL_REWARDS = Logarithm(LevelsPlayed * (Hints + Skips)),
        SKINS_UNLOCKED_TOTAL = Logarithm(LevelsPlayed / 10),
        IDLE_WORLD_USED_TOTAL = Logarithm(LevelsPlayed / 4),
    };

    /// <summary>
    /// The arguments go by position, in pairs of a total and its rate: fails, hints, skips,
    /// retries.
    /// </summary>
    public LevelOptimizationDefaults Defaults => new(
        Rounded(LevelsPlayed * Fails), Fails, Rounded(LevelsPlayed * Hints), Hints,
        Rounded(LevelsPlayed * Skips), Skips, Rounded(LevelsPlayed * Retries), Retries);

    /// <summary>
    /// The average is rounded before it is multiplied, so that totals agree with the rates beside
    /// them: 0.1234 becomes 0.123, and 100 levels then give 12.3.
    /// </summary>
    private float Fails => Rounded(levels.Average(level => level.FAIL_PERCENTAGE));
    private float Hints => Rounded(levels.Average(level => level.HINT_PERCENTAGE));
    private float Skips => Rounded(levels.Average(level => level.SKIP_PERCENTAGE));
    private float Retries => Rounded(levels.Average(level => level.RETRY_PERCENTAGE));

    public static LevelOptimizationLevelStat FaringIn(Grade grade)
    {
        // With 10 taps and 2 traps this is 3 + 12 + 4 = 19 seconds.
        var median = SecondsToLook + SecondsPerTap * grade.Taps + SecondsPerTrap * grade.Traps;
        // The chance of meeting at least one trap, times the chance that random play does not win.
        // Two traps and a win rate of 0.5 give (1 - 0.81) * 0.5 = 0.095. Without traps it is 0,
        // and so are all the rates below.
        var goesWrong = (1 - MathF.Pow(ChanceToAvoidATrap, grade.Traps)) * (1 - (float)grade.RandomWinRate);

        // A board that stalls calls no loss, so the player restarts it.
        var stalls = goesWrong * (float)grade.RandomStallRate;
        // Fails and retries share out goesWrong and add up to it, with stalls counted wholly as
        // retries: 0.095 with a stall rate of 0.2 gives 0.038 and 0.057. Squaring makes hints and
        // skips rare on easy levels.
        return new(
            AVG_LEVEL_DURATION: Rounded(median * (1 + goesWrong / 2)),
            MEDIAN_LEVEL_DURATION: Rounded(median),
            FAIL_PERCENTAGE: Rounded((goesWrong - stalls) / 2),
            RETRY_PERCENTAGE: Rounded((goesWrong + stalls) / 2),
            HINT_PERCENTAGE: Rounded(goesWrong * goesWrong / 3),
            SKIP_PERCENTAGE: Rounded(goesWrong * goesWrong / 10));
    }

    private static float Logarithm(float count) => Rounded(LevelStats.Transform_numeric_columns(count));

    /// <summary>
    /// Three decimals, so a rate below 0.0005 is written as 0.
    /// </summary>
    private static float Rounded(float value) => MathF.Round(value, 3);
}
