/*
 * Checks the bar with the hint and skip buttons: when it comes, how a hint leads through a level,
 * and that neither button undoes a win. Most tests call RestartLevel first, because the bar shows
 * only from the second attempt. They then watch or close the video ad through the game's own
 * buttons and read the level's state, the saved preferences or LitCell.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class HintAndSkipTests : IDisposable
{
    private readonly HeadlessGame _game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));

    /// <summary>
    /// The cell of the button whose hint shows, or null when none does. Two lit buttons at once
    /// make it throw, which fails the test.
    /// </summary>
    private Vector3Int? LitCell => _game.All<ButtonView>().SingleOrDefault(view => view.IsHintVisible)?.LinkedEntity.position3Int.Value;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheBarComesWithTheSecondAttemptButNotInTheFirstLevels(int level, bool comes)
    {
        LevelService.StartLevel(level);
        _game.RunSeconds(1);
        Assert.False(_game.Shows("Hint"));

        _game.RestartLevel();

        Assert.Equal(comes, _game.CanTap("Hint"));
        Assert.Equal(1, _game.Preferences.GetInt("Game.Level.TotalRetries"));
    }

    [Fact]
    public void AHintLeadsThroughItsLevelForAsLongAsItIsFollowed()
    {
        _game.RestartLevel();
        _game.WatchVideo("Hint");
        _game.RunUntilAtRest();
        Assert.Equal(_game.Solution[0], LitCell);
        Assert.False(_game.CanTap("Hint"));

        // Taps cells other than the hinted one until a tap counts as a move. TakeWhile looks at
        // the history again before each cell, so it stops after the first move, which leaves the
        // hinted path.
        _game.Play(_game.Solution.Skip(1).Where(cell => cell != _game.Solution[0]).TakeWhile(_ => _game.State.history.Value.Count == 0));
        Assert.Null(LitCell);

        // Starting over brings the hint back, and it has to light each cell of the solution in
        // turn.
        _game.Restart();
        _game.StartPlaying();
        foreach (var cell in _game.Solution)
        {
            Assert.Equal(cell, LitCell);
            _game.TapCell(cell);
            _game.RunFrames(3);
            Assert.Null(LitCell);
            _game.RunUntilAtRest();
        }

        _game.Tap("Continue");
        _game.RunUntilAtRest();
        Assert.Null(LitCell);
        Assert.False(_game.Preferences.Has("Game.Level.Hint"));
    }

    [Fact]
    public void ASkipWinsOnlyWhenWatchedThroughAndNoLossTakesItBack()
    {
        _game.RestartLevel();
        _game.Tap(["Skip", "CloseAd"]);
        _game.RunSeconds(1);
        Assert.False(_game.State.isLevelComplete);

        _game.WatchVideo("Skip");
        // A loss that arrives after the skip has won; the counts below show that it isn't
        // recorded.
        _game.State.isLevelFailed = true;
        _game.Tap("Continue");
        _game.RunUntilAtRest();

        var state = _game.State;
        Assert.Equal(LevelFixture.OrdinaryLevel + 1, LevelService.CompletedLevels);
        // The skip counts as a skip only, and not among the levels completed in this session.
        Assert.Equal((1, 0, 0), (state.totalLevelSkips.Value, state.levelsCompletedPerSession.Value, state.totalLevelsFailed.Value));
    }

    [Theory]
    [InlineData("Hint")]
    [InlineData("Skip")]
    [InlineData("Restart")]
    public void NoButtonActsOnceTheLevelIsWon(string button)
    {
        _game.RestartLevel();
        _game.State.isLevelComplete = true;

        _game.Tap(button);
        _game.RunSeconds(1);

        Assert.True(_game.State.isLevelComplete);
        Assert.False(_game.Shows("HouseAd"));
    }

    [Fact]
    public void ALevelWonWhileTheVideoComesUpStaysWon()
    {
        _game.RestartLevel();
        _game.Tap("Hint");
        // The win falls between the tap on the hint and its reward, so the reward arrives at a
        // level that is already over.
        _game.State.isLevelComplete = true;

        _game.Tap("CollectReward");
        _game.RunSeconds(1);

        Assert.True(_game.State.isLevelComplete);
    }
}
