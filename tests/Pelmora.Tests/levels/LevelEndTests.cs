using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelEndTests
{
    [Fact]
    public void AWinLeadsOnOnlyThroughItsButtonOnceThatHasAppeared()
    {
        using var game = LevelFixture.Playing(new GameOptions());
        Assert.True(game.Shows("Level 1"));

        game.WinLevel();
        game.RunUntil(() => game.Shows("LevelCompleteParticles"));
        game.RunUntil(() => game.Shows("Continue"));
        game.RunSeconds(1);
        game.PressBack();
        game.Tap(game.All<LevelEndPopupView>().Single().Parts.ContinueButton);
        game.RunSeconds(0.2f);
        Assert.Equal(0, LevelService.CompletedLevels);

        game.Tap("Continue");
        game.RunUntilAtRest();

        Assert.True(game.Shows("Level 2"));
        Assert.Equal(1, game.State.levelsCompletedPerSession.Value);
        Assert.False(game.Shows("Continue"));
    }

    [Fact]
    public void ALossGivesTheSameBoardAgainAndIsNoRetry()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));

        game.LoseLevel();
        game.Tap("Continue");
        game.WinLevel();

        Assert.Equal(LevelFixture.OrdinaryLevel, LevelService.CurrentLevel);
        Assert.Equal((1, 0), (game.Preferences.GetInt("Game.Level.TotalFailed"), game.State.totalLevelRetries.Value));

        game.PauseAndResume();
        game.RunFrames();
        Assert.Equal((0, 1), (game.State.levelsFailedPerSession.Value, game.State.totalLevelsFailed.Value));
    }

    [Fact]
    public void ContinueActsOnceWhileItsInterstitialIsComingUp()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel, ("App.AdFreeSkips", 0)));
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        var button = game.All<LevelEndPopupView>().Single().Parts.ContinueButton;

        // Straight to the button, as a second click would come before the overlay is there to stop it.
        button.OnPointerClick(default);
        button.OnPointerClick(default);
        game.Tap("CloseAd");
        game.RunSeconds(1);

        Assert.Equal(LevelFixture.OrdinaryLevel + 1, LevelService.CompletedLevels);
    }

    [Theory]
    [InlineData(1, false, ServiceFixture.StorePage, true)]
    [InlineData(1, true, ServiceFixture.StorePage, false)]
    [InlineData(0, false, ServiceFixture.StorePage, false)]
    [InlineData(1, false, "", false)]
    public void ARatingIsAskedForAtItsLevelsUntilItIsGivenWhereThereIsAStore(int level, bool isRated, string store, bool isAsked)
    {
        using var game = LevelFixture.Playing(LevelFixture.At(level, ("Level.RatePopupLevelStart", 2), ("App.StorePageUrl", store)));
        game.Contexts.app.isAppRated = isRated;

        game.WinLevel();
        game.Tap("Continue");
        game.RunSeconds(1);

        Assert.Equal((level + 1, isAsked), (LevelService.CurrentLevel, game.Shows("AppRatingPopup")));
    }

    /// <summary>
    /// Every button around the board, tapped as soon after the last release as a tap can end (before the board's verdict on it), a
    /// frame later, or between the verdict and the popup: the popup comes alone, and nothing else has been opened, paid for or restarted.
    /// </summary>
    [Theory]
    [InlineData(true, "Pause"), InlineData(true, "Restart"), InlineData(true, "Skins"), InlineData(true, "Islands")]
    [InlineData(true, "Hint"), InlineData(true, "Skip")]
    [InlineData(false, "Pause"), InlineData(false, "Restart"), InlineData(false, "Skins"), InlineData(false, "Islands")]
    [InlineData(false, "Hint"), InlineData(false, "Skip")]
    public void AButtonAroundTheBoardTakesNoTapOnceTheLastMoveHasBeenMade(bool isWon, string button)
    {
        const int AfterTheVerdict = -1;
        var moves = isWon ? null : LosingMoves.Value;
        foreach (var framesAfterTheRelease in (int[])[0, 1, AfterTheVerdict])
        {
            // A second attempt, for the bar with hint and skip.
            using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));
            game.RestartLevel();
            var cells = moves ?? game.Solution;
            game.Play(cells.Take(cells.Count - 1));

            var presses = game.State.dailyGoal_pressButtonCount.Value;
            game.TapCell(cells[^1]);
            game.RunUntil(() => game.State.dailyGoal_pressButtonCount.Value > presses);
            if (framesAfterTheRelease == AfterTheVerdict) game.RunUntil(() => game.State.HasLevelEnded);
            game.RunFrames(framesAfterTheRelease == AfterTheVerdict ? 10 : framesAfterTheRelease);
            Assert.Equal(framesAfterTheRelease == AfterTheVerdict, game.State.HasLevelEnded);

            // Its press comes in the next frame and its release, which clicks, in the one after, before the systems run.
            if (game.CanTap(button)) game.Tap(button);
            game.RunUntil(() => game.Shows("Continue"));
            game.RunSeconds(1);

            var (modals, videos) = (game.State.GetGroup(GameMatcher.Modal).Count, game.StandIns.Mediation.RewardedVideos.ShowCount);
            Assert.Equal(
                $"{button} {framesAfterTheRelease}: popup True, modals 1, islands False, paused False, videos 0, retries 1",
                $"{button} {framesAfterTheRelease}: popup {game.Shows("Continue")}, modals {modals}, "
                + $"islands {game.State.isIdleWorldShown}, paused {game.Contexts.gameState.isPause}, videos {videos}, "
                + $"retries {game.State.totalLevelRetries.Value}");
            Assert.Equal((isWon, !isWon), (game.State.isLevelComplete, game.State.isLevelFailed));
        }
    }

    /// <summary>The block pushed down into the hole stands in front of the other button until it has sunk, and only then is the level lost.</summary>
    [Fact]
    public void PauseTakesNoTapWhileTheLossWaitsForABlockToSink()
    {
        using var game = Drawn.Game(". v / . # / > o2");
        game.TapCell(new(1, 1, 2));
        game.RunSeconds(0.2f);
        Assert.False(game.State.HasLevelEnded);

        game.Tap("Pause");
        game.RunUntil(() => game.Shows("Continue"));
        game.RunSeconds(1);

        Assert.Equal((true, 1), (game.State.isLevelFailed, game.State.GetGroup(GameMatcher.Modal).Count));
    }

    /// <summary>The taps of an attempt that loses the ordinary level, found by tapping at random on its second attempt.</summary>
    private static readonly Lazy<IReadOnlyList<Vector3Int>> LosingMoves = new(() =>
    {
        using var game = LevelFixture.Playing(LevelFixture.At(LevelFixture.OrdinaryLevel));
        game.RestartLevel();
        var random = new RandomService(seed: 1);
        for (var attempt = 0; attempt < 30; attempt++)
        {
            List<Vector3Int> taps = [];
            for (var tap = 0; tap < 40 && !game.State.HasLevelEnded; tap++)
            {
                taps.Add(random.Element(game.Buttons).position3Int.Value);
                game.TapCell(taps[^1]);
                game.RunUntilAtRest();
            }

            if (game.State.isLevelFailed) return taps;
            game.RestartLevel();
        }

        throw new InvalidOperationException("The ordinary level could not be lost.");
    });
}
