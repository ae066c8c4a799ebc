/*
 * Turns the statistics of the player and the current level into a model input, asks the plug-in
 * for one probability per level past the ordered ones, and picks a level that is not in
 * playedLevels. PredictNextLevel and TryPredictNextLevel share Predict, which takes either the
 * best rated level or a weighted draw. Building the input first seeds the totals of a player who
 * was far along, so they are in place before they are read. When no candidate is left, only
 * PredictNextLevel empties playedLevels and tries again. Model downloads report back through the
 * handler.
 */
using System.Globalization;

namespace Corvane.Levels;

/// <summary>Has the model rate the levels past the ordered ones for this player, and picks one that has not been played.</summary>
public sealed class FirebaseModelService
{
    public const string MigrationMarkerKey = "Game.Level.LevelOptimization.MigrationCompleted";
    /// <summary>
    /// Stands for "nothing playable" inside the class; the two public predictions turn it into an
    /// exception or null.
    /// </summary>
    public const int NoLevel = -1;

    private static readonly Logger Logger = new(nameof(FirebaseModelService));

    private readonly Contexts _contexts;
    private readonly FirebaseModelHandler _firebaseModelHandler = new();

    public FirebaseModelService(Contexts contexts)
    {
        _contexts = contexts;
        new SceneObject(nameof(FirebaseModelHandler)).With(_firebaseModelHandler).SetParent(null);
    }

    public static FirebaseModelService Instance { get => Shared.Get<FirebaseModelService>(); set => Shared.Set(value); }

    /// <summary>False when Firebase could not start.</summary>
    public static bool Exists => Shared.Find<FirebaseModelService>(nameof(Instance)) is not null;

    private static ILevelModelPlugin Plugin => OutsideServices.Instance.LevelModel;

    private GameContext Game => _contexts.game;

    public static float[] CreateLevelOptimizationModelInput(Contexts contexts)
    {
        var levels = LevelOptimizationValues.Require<LevelOptimizationLevelStats>(LevelOptimizationValues.LevelStatsKey);
        var mean = LevelOptimizationValues.Require<LevelOptimizationMean>(LevelOptimizationValues.MeanKey);
        var std = LevelOptimizationValues.Require<LevelOptimizationStd>(LevelOptimizationValues.StdKey);
        // Must come before GatherStats, which reads the totals that the migration may replace.
        Instance.MigrateExistingUser();

        // The current level's index selects its entry, so the remote array has to reach that far;
        // otherwise the lookup throws.
        return GatherStats(contexts, levels.levelStats[contexts.game.currentLevelMetaData.Level]).CreateModelInput(mean, std);
    }

    public void DownloadModel(string modelName, Action? onSuccess, Action? onFail)
    {
        (_firebaseModelHandler.OnModelLoadedSuccess, _firebaseModelHandler.OnModelLoadedFail) = (onSuccess, onFail);
        // The slots are filled before this call, so that an answer given at once still finds its
        // actions.
        Plugin.DownloadModel(modelName, _firebaseModelHandler);
    }

    public void GetLatestModel(string modelName, Action? onSuccess, Action? onFail)
    {
        (_firebaseModelHandler.OnLatestModelSuccess, _firebaseModelHandler.OnLatestModelFail) = (onSuccess, onFail);
        Plugin.GetLatestModelFile(modelName, _firebaseModelHandler);
    }

    /// <summary>A level index. It throws when a remote value is unusable, the plug-in fails or no level can be played.</summary>
    public int PredictNextLevel()
    {
        var level = Predict();
        if (level != NoLevel) return level;

        // NoLevel means that each rated level is played or not above the minimum. Emptying the set
        // lifts only the first obstacle, so a second NoLevel is an error. Picking a level does not
        // add it to the set here.
        Game.ReplacePlayedLevels([]);
        Logger.Trace("### Playthrough complete: Reset played levels");
        level = Predict();
        return level != NoLevel ? level : throw new InvalidOperationException("No level is playable.");
    }

    /// <summary>A level that the model would pick now, without starting a new playthrough; null when it cannot tell.</summary>
    public int? TryPredictNextLevel()
    {
        // Failures of the remote values and the plug-in end up as null too. The set of played
        // levels stays as it is, but building the input can still seed the totals.
        try
        {
            return Predict() is var level && level != NoLevel ? level : null;
        }
        catch (Exception failure)
        {
            Logger.Trace($"### Predict level failed: {failure.Message}");
            return null;
        }
    }

    /// <param name="ratings">The most probable first.</param>
    public int GetLevelWithHighestProbability(LevelProbabilityWithIndex[] ratings) =>
        ratings.Select(IndexOf).FirstOrDefault(IsPlayable, NoLevel);

    /// <inheritdoc cref="GetLevelWithHighestProbability"/>
    public int GetLevelBasedOnProbability(LevelProbabilityWithIndex[] ratings)
    {
        // Filtering comes before the draw, so that the played levels' share is spread over the
        // rest in proportion to their ratings.
        var playable = Array.FindAll(ratings, rating => IsPlayable(IndexOf(rating)));
        if (playable.Length == 0) return NoLevel;

        var (total, draw, reached) = (playable.Sum(rating => rating.Probability), RandomService.Game.Float(), 0f);
        foreach (var rating in playable)
        {
            // Dividing by the total makes the shares add up to about 1. With playable ratings of
            // 0.3 and 0.1 the running sum reaches 0.75 and then 1, so a draw of 0.8 picks the
            // second.
            reached += rating.Probability / total;
            if (draw < reached) return IndexOf(rating);
        }

        // Rounding can leave the sum short of the draw. That is not the end of a playthrough.
        return IndexOf(playable[^1]);
    }

    /// <summary>
    /// The minimum itself is excluded: with a minimum of 50, level 51 is the first that can be
    /// played.
    /// </summary>
    public bool IsPlayable(int levelIndex) =>
        levelIndex > _contexts.config.service.MinLevelForLevelOptimization && !Game.playedLevels.Value.Contains(levelIndex);

    /// <summary>Gives a player who was far along before the model came a typical player's totals, once. Progress is left alone.</summary>
    public void MigrateExistingUser()
    {
        var completed = LevelService.CompletedLevels;
        if (Game.isLevelModelSeeded)
        {
            Logger.Trace($"### Skip Level Optimization migration because already completed {completed}");
            return;
        }

        var start = _contexts.config.service.RandomLevelsStart;
        // With a start of 100, a player with 101 completed levels keeps their own totals, and one
        // with 102 gets the defaults.
        var isExistingUser = completed > start + 1;
        Logger.Trace($"### isExistingUser {isExistingUser}{completed}, {start - 1}");
        if (isExistingUser)
        {
            var defaults = LevelOptimizationValues.Require<LevelOptimizationDefaults>(LevelOptimizationValues.DefaultsKey);
            Logger.Trace($"### Apply Level Optimization migration {completed}");
            Game.ReplaceTotalLevelsFailed((int)MathF.Round(defaults.FAILS_TOTAL));
            Game.ReplaceTotalLevelHints((int)MathF.Round(defaults.HINTS_TOTAL));
            Game.ReplaceTotalLevelSkips((int)MathF.Round(defaults.SKIPS_TOTAL));
            Game.ReplaceTotalLevelRetries((int)MathF.Round(defaults.RETRIES_TOTAL));
        }

        Logger.Trace($"### Complete Optimization migration without migration {completed}");
        // Set for new players as well, so that they do not count as existing ones once they pass
        // the threshold. If the defaults are missing, Require throws before this, and the next
        // call tries again.
        Game.isLevelModelSeeded = true;
    }

    /// <summary>
    /// Ratings count from the first level after the ordered ones: with 100 ordered levels, position
    /// 5 is level index 105.
    /// </summary>
    private static int IndexOf(LevelProbabilityWithIndex rating) => LevelService.OrderedLevelCount + rating.Level;

    private static LevelStats GatherStats(Contexts contexts, LevelOptimizationLevelStat level)
    {
        var (app, game, attempt) = (contexts.app, contexts.game, contexts.game.Attempt);
        // The last six arguments have no names and are all floats, so a swap would compile
        // unnoticed; here retries come before hints. The named ones before them must also keep the
        // parameters' order. The relative duration is the deviation from the average as a share of
        // it: 45 s against 30 s gives 0.5.
        return new LevelStats(
            totalSessions: app.totalSessions.Value,
            levelsCompleted: game.levelsCompletedPerSession.Value,
            currentSessionDuration: (int)TimeService.Instance.Since(app.sessionStart.Value).TotalSeconds,
            levelFails: game.levelsFailedPerSession.Value,
            hints: game.levelsHintsPerSession.Value,
            skips: game.levelsSkipsPerSession.Value,
            retries: game.levelRetriesPerSession.Value,
            totalLevelsCompleted: game.completedLevels.Value,
            totalLevelsFailed: game.totalLevelsFailed.Value,
            totalHints: game.totalLevelHints.Value,
            totalSkips: game.totalLevelSkips.Value,
            totalRetries: game.totalLevelRetries.Value,
            totalInters: app.totalInterstitials.Value,
            totalRewardedVideos: app.totalRewardedVideos.Value,
            totalSkinsUnlocked: game.GetGroup(GameMatcher.SkinUnlocked).Count,
            totalIdleUpgrades: game.GetGroup(GameMatcher.IdleStructureLevel).ToArray().Sum(built => built.idleStructureLevel.Value),
            levelDuration: attempt.Duration,
            relativeLevelDuration: (attempt.Duration - level.AVG_LEVEL_DURATION) / level.AVG_LEVEL_DURATION,
            lastLevelFails: attempt.Fails,
            lastLevelHints: attempt.Hint ? 1 : 0,
            lastLevelSkips: attempt.Skipped ? 1 : 0,
            interAfterLevel: attempt.IsInterstitialShown ? 1 : 0,
            lastLevelRetries: attempt.Retries,
            platform: 0,
            level.AVG_LEVEL_DURATION, level.MEDIAN_LEVEL_DURATION,
            level.FAIL_PERCENTAGE, level.RETRY_PERCENTAGE, level.HINT_PERCENTAGE, level.SKIP_PERCENTAGE);
    }

    private int Predict()
    {
        var input = CreateLevelOptimizationModelInput(_contexts);
        Logger.Trace($"### Model Input: {string.Join('\n', input.Select(value => value.ToString(CultureInfo.InvariantCulture)))}");

        // The position in the plug-in's answer is the only link to a level, so it is recorded
        // before sorting. Equal probabilities keep their level order, since the sort is stable.
        var ratings = Plugin.GetNextLevelProbabilities(input, LevelService.LevelCount - LevelService.OrderedLevelCount)
            .Select((probability, position) => new LevelProbabilityWithIndex(probability, position))
            .OrderByDescending(rating => rating.Probability)
            .ToArray();
        return _contexts.config.service.PredictMaxProbability
            ? GetLevelWithHighestProbability(ratings)
            : GetLevelBasedOnProbability(ratings);
    }
}
