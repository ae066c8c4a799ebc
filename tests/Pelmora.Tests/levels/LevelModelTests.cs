using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelModelTests
{
    private const int LastOrderedLevel = 59;

    [Fact]
    public void APlaythroughRepeatsNoLevelAndThenBeginsAnew()
    {
        using var game = Start(LastOrderedLevel, ("Service.MinLevelForLevelOptimization", 189));

        var levels = Enumerable.Range(0, 10).Select(_ => game.Advance()).ToArray();

        Assert.Equal(Enumerable.Range(190, 10), levels.Order());
        Assert.InRange(game.Advance(), 190, 199);
        Assert.Equal(LevelLogic.Model, game.State.Attempt.LevelLogic);
    }

    /// <summary>
    /// Played through as a player would: one who retries each level twice, takes a hint and skips it, against one who wins each
    /// at once. Every start opens a new record of the attempt, so by the time the model is asked the last level's retries and
    /// hint are gone, as its fails would be; only its skip, its time and the session's and the install's counts tell of the struggle.
    /// </summary>
    [Fact]
    public void AStrugglingPlayerGetsShorterLevels()
    {
        var (struggling, asked) = PlayTen(struggles: true);
        var (flawless, _) = PlayTen(struggles: false);

        Assert.True(struggling + 2 < flawless, $"{struggling} taps against {flawless}");
        Assert.All(asked, attempt => Assert.Equal((0, 0, false, true), (attempt.Fails, attempt.Retries, attempt.Hint, attempt.Skipped)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutAModelThereIsStillALevelToWin(bool isFirebaseMissing)
    {
        using var game = new HeadlessGame(Options(LastOrderedLevel) with { StartFrames = 0, ExpectedErrors = ["Firebase dependencies"] });
        if (isFirebaseMissing) game.StandIns.Firebase.Dependencies = DependencyStatus.Unavailable;
        else game.StandIns.LevelModel.IsBroken = true;
        game.StartPlaying();

        game.Advance();

        Assert.Equal(isFirebaseMissing ? LevelLogic.Random : LevelLogic.ModelFailed, game.State.Attempt.LevelLogic);
        game.WinLevel();
    }

    [Fact]
    public void SeedingKeepsProgressAndAWalkThatFallsShortGivesTheLastLevel()
    {
        using var game = Start(120);
        game.Preferences.Delete(FirebaseModelService.MigrationMarkerKey);
        game.Restart();
        game.StartPlaying();

        game.Advance();

        Assert.Equal(121, LevelService.CompletedLevels);
        Assert.True(game.State.totalLevelsFailed.Value > 0);
        game.State.ReplacePlayedLevels([]);
        Assert.Equal(LevelService.OrderedLevelCount + 7, FirebaseModelService.Instance.GetLevelBasedOnProbability([new(0, 3), new(0, 7)]));
    }

    [Fact]
    public void TheMostProbableLevelThatIsPlayableIsPicked()
    {
        using var game = Start(LastOrderedLevel, ("Service.MinLevelForLevelOptimization", 60), ("Service.PredictMaxProbability", true));
        LevelProbabilityWithIndex[] ratings = [new(0.9f, 0), new(0.5f, 2), new(0.2f, 1)];
        Assert.Equal(62, FirebaseModelService.Instance.GetLevelWithHighestProbability(ratings));

        game.State.ReplacePlayedLevels([62]);
        Assert.Equal(61, FirebaseModelService.Instance.GetLevelWithHighestProbability(ratings));
        Assert.Single(Enumerable.Range(0, 10).Select(_ => FirebaseModelService.Instance.PredictNextLevel()).Distinct());
    }

    [Fact]
    public void EveryFigureReachesItsPlaceInTheInput()
    {
        var stats = new LevelStats(
            totalSessions: 2, levelsCompleted: 3, currentSessionDuration: 4, levelFails: 5, hints: 1, skips: 0, retries: 6,
            totalLevelsCompleted: 20, totalLevelsFailed: 7, totalHints: 8, totalSkips: 9, totalRetries: 10, totalInters: 11,
            totalRewardedVideos: 12, totalSkinsUnlocked: 13, totalIdleUpgrades: 14, levelDuration: 15, relativeLevelDuration: -0.5f,
            lastLevelFails: 4, lastLevelHints: 0, lastLevelSkips: 1, interAfterLevel: 0, lastLevelRetries: 5, platform: 0,
            avgLevelDuration: 30, medianLevelDuration: 25, failPercentage: 0.1f, retryPercentage: 0.2f, hintPercentage: 0.3f,
            skipPercentage: 0.4f);

        // Every deviation but the first is 0, which leaves its figure unscaled.
        var input = stats.CreateModelInput(new() { SESSION_NUMBER = 1, FAILS_TOTAL = 2 }, new() { SESSION_NUMBER = 4 });

        Assert.Equal([0, 0, 1, 0, 0, 0, 0, 1, 0, 1, 0, 1, 0, 1], input[..14]);
        Assert.Equal(
            [(Ln(2) - 1) / 4, Ln(3), Ln(4), Ln(5), Ln(6), Ln(20), Ln(7) - 2, Ln(8), Ln(10), Ln(11), Ln(12), Ln(13), Ln(14)],
            input[14..27]);
        Assert.Equal([30, 25, Ln(15), float.NaN, 0.1f, 0.3f, 0.4f, 0.2f], input[27..]);

        static float Ln(int count) => (float)Math.Log(count + 0.1);
    }

    /// <summary>
    /// Each figure of the record of the attempt reaches the model in its own place, and in no other. The plain attempt is a long one,
    /// so that its time lies above the level's average and every figure of the input is a number.
    /// </summary>
    [Theory]
    [InlineData(nameof(LevelMetaData.Fails), 1, 12)]
    [InlineData(nameof(LevelMetaData.Hint), 1, 6)]
    [InlineData(nameof(LevelMetaData.Skipped), 1, 7)]
    [InlineData(nameof(LevelMetaData.IsInterstitialShown), 1, 8)]
    [InlineData(nameof(LevelMetaData.Retries), 1, 13)]
    [InlineData(nameof(LevelMetaData.Duration), 7.6010, 29, 30)] // ln(2000 + 0.1), and the time against the average
    public void EveryFigureOfTheLastAttemptReachesItsOwnPlaceInTheInput(string figure, float seen, params int[] places)
    {
        using var game = Start(LastOrderedLevel);
        var plain = new LevelMetaData { Duration = 1000 };
        var changed = figure switch
        {
            // The model hears of fails and retries only from five on.
            nameof(LevelMetaData.Fails) => plain with { Fails = 5 },
            nameof(LevelMetaData.Retries) => plain with { Retries = 5 },
            nameof(LevelMetaData.Hint) => plain with { Hint = true },
            nameof(LevelMetaData.Skipped) => plain with { Skipped = true },
            nameof(LevelMetaData.IsInterstitialShown) => plain with { IsInterstitialShown = true },
            _ => plain with { Duration = 2000 },
        };

        // The first ask gives a player who was far along a typical player's totals, once.
        InputAfter(plain);
        var (before, after) = (InputAfter(plain), InputAfter(changed));

        Assert.Equal(places, Enumerable.Range(0, before.Length).Where(place => !before[place].Equals(after[place])));
        Assert.Equal(seen, after[places[0]], tolerance: 0.0001f);

        float[] InputAfter(LevelMetaData attempt)
        {
            game.State.Attempt = attempt;
            return FirebaseModelService.CreateLevelOptimizationModelInput(game.Contexts);
        }
    }

    private static GameOptions Options(int level, params (string, object)[] values) =>
        LevelFixture.At(level, [(LevelFixture.Optimisation, true), .. values]);

    private static HeadlessGame Start(int level, params (string, object)[] values) => LevelFixture.Playing(Options(level, values));

    /// <returns>The average length of the model's levels, and the record of the attempt before each of them.</returns>
    private static (double Taps, LevelMetaData[] Asked) PlayTen(bool struggles)
    {
        using var game = Start(LastOrderedLevel);
        var (taps, asked) = (new List<int>(), new List<LevelMetaData>());
        for (var level = 0; level < 10; level++)
        {
            if (struggles)
            {
                game.RestartLevel();
                game.RestartLevel();
                game.WatchVideo("Hint");
                game.WatchVideo("Skip");
            }
            else game.WinLevel();

            asked.Add(game.State.Attempt);
            game.ContinueToNextBoard();
            taps.Add(game.Solution.Count);
        }

        return (taps.Average(), [.. asked]);
    }
}
