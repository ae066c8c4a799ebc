/*
 * Checks what survives in the preferences between runs: progress, the record of the current
 * attempt and the play time in it. The tests either fill a store before the game starts, to see
 * how it reads damaged or older data, or play and then restart or pause. Expected records are
 * compared as stored text, so a change to the order or names of the record's fields shows up here.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelProgressTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void QuittingOnThePopupOfAWinGivesTheNextLevel(bool isOptimised)
    {
        using var game = LevelFixture.Playing(LevelFixture.At(1, (LevelFixture.Optimisation, isOptimised)));
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));

        // Continue is never tapped, so the win has to be counted by the restart itself: 1
        // completed level becomes 2.
        game.Restart();

        Assert.Equal((2, 2, 2), (LevelService.CompletedLevels, LevelService.CurrentLevel, LevelService.HighestLevel));
    }

    /// <summary>
    /// Some records are not valid JSON, others are valid but have the wrong shape or a value out of
    /// range. Each gives way to a fresh record for level 7, so the progress does not depend on it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Level":7,"Da""")]
    [InlineData("""{"Level":7,"Data":{"Duration":1e999}}""")]
    [InlineData("""{"Level":7,"Data":{"LevelLogic":7}}""")]
    public void DamagedRecordsCostNoProgress(string record)
    {
        var stored = new PreferenceStore();
        stored.SetString(LevelFixture.RecordKey, record);
        stored.SetString("Game.Level.Played", "3,x,,17");

        using var game = new HeadlessGame(LevelFixture.At(7) with { Preferences = stored });
        game.RunFrames();

        Assert.Equal(7, LevelService.CurrentLevel);
        Assert.Equal("3,17", stored.GetString("Game.Level.Played"));
        Assert.Equal(
            """{"Level":7,"Type":"Normal","Data":{"Fails":0,"IsRetry":false,"Retries":0,"Duration":0,"Skipped":false"""
            + ""","IsInterstitialShown":false,"Hint":false,"LevelLogic":0}}""",
            stored.GetString(LevelFixture.RecordKey));
    }

    [Fact]
    public void TheKeysOfOlderVersionsAreTakenOverAndTheFurtherProgressCounts()
    {
        var options = new GameOptions().Storing(("Game.CompletedLevels", 40), ("Pelmora.CompletedLevels", 35), ("Game.HighestLevel", 40));
        options.Preferences?.SetString("Game.Level.MetaData", """{"Level":40,"Type":"Bonus","Data":{"LevelLogic":9}}""");

        using var game = new HeadlessGame(options);

        Assert.Equal((40, 40), (LevelService.CompletedLevels, LevelService.HighestLevel));
        Assert.Equal(LevelLogic.ModelFailed, game.State.Attempt.LevelLogic);
        Assert.Empty(game.Preferences.Keys.Intersect(["Game.CompletedLevels", "Game.HighestLevel", "Game.Level.MetaData"]));
        Assert.True(game.Preferences.Has(LevelOptimizationMigrationSystem.MarkerKey));
        // No fail count was stored above, so the 21 is filled in at startup for a player with 40
        // completed levels.
        Assert.Equal(21, game.Preferences.GetInt("Game.Level.TotalFailed"));
    }

    [Fact]
    public void TheTimerWaitsForPlaySavesEveryFewSecondsAndPauseStopsBothItAndTheBoard()
    {
        using var game = new HeadlessGame(new GameOptions());
        game.RunSeconds(2);
        Assert.Equal(0, game.State.Attempt.Duration);

        game.StartPlaying();
        game.RunSeconds(LevelTimerSystem.SaveInterval);
        // Only the beginning of the number is matched, so a little over three seconds passes too.
        // The two seconds before play are not in it.
        Assert.Contains("\"Duration\":3", game.Preferences.GetString(LevelFixture.RecordKey));

        game.Tap("Pause");
        var played = game.State.Attempt.Duration;
        game.TapCell(game.Solution[0]);
        game.RunSeconds(1);

        Assert.True(game.Shows("Play"));
        Assert.Empty(game.State.history.Value);
        Assert.Equal(played, game.State.Attempt.Duration);

        game.StartPlaying();
        game.WinLevel();
        // Resuming after the pause goes on with the same attempt and reports no second start.
        Assert.Single(game.Tracked("TrackLevelStart"));
    }
}
