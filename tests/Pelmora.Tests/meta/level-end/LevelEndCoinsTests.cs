/*
 * Checks that the coins of a won level are paid exactly once, whichever way the player leaves the
 * popup: by Continue, a video, a restart or a reload of the game. The tests win a level, keep the
 * amount it is worth, leave the popup and compare the balance. StartAt(level) begins with level -
 * 1 levels completed, so after one win the number completed equals the level. Others check that
 * the popup is made ahead and that early wins earn enough for a skin.
 */
namespace Pelmora.Tests;

public sealed class LevelEndCoinsTests
{
    [Fact]
    public void AWinShowsItsCoinsAndContinuePaysThemOnceAndForGood()
    {
        using var game = Rewards.StartAt(level: 1);
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        var coins = game.Contexts.game.levelEndCurrency.Value;
        Assert.InRange(coins, 20, 30);
        Assert.True(game.Shows($"+{coins}"));
        Assert.False(game.Shows("Multiply"));
        // The popup only announces the coins. They reach the balance after Continue.
        Assert.Equal(0, game.Balance);

        game.PressBack();
        game.ContinueToNextBoard();
        // One tracked payment shows that Back and Continue together did not pay twice.
        Assert.Equal([$"TrackCurrencyReceived Trigger: level_end Amount: {coins}"], game.Tracked("TrackCurrency"));
        Assert.True(game.Shows($"{coins}"));

        // Both the level and the coins must have been saved by now.
        game.KillAndRestart();
        Assert.Equal((1, coins), (LevelService.CompletedLevels, game.Balance));
    }

    /// <summary>The first two levels end in coins alone, and from the third on in the bar of a skin.</summary>
    [Theory]
    [InlineData(1, "LevelCompletePopup")]
    [InlineData(3, "LevelCompleteSkinPopup")]
    public void TheWinsPopupIsMadeWhileTheBoardIsPlayedAndThenOpensAsAnyWould(int level, string popup)
    {
        using var game = Rewards.StartAt(level);
        while (game.Host.WorkAhead.TryDoNext()) { }
        game.RunFrames();
        // The pool's key joins the active game's name and the popup's. If there is no such pool,
        // the count is null and the next check fails on it.
        var pool = game.Contexts.game.GetEntityWithObjectPool($"{game.Contexts.app.ActiveGameName} {popup}")?.objectPool.Value;
        Assert.Equal(1, pool?.Count);
        Assert.Empty(game.All<LevelCompletePopupView>());

        // Draining is the way to get hold of the pooled popup. It must go back before the win, or
        // the game would make another and the comparison would fail.
        var madeAhead = pool!.Drain().Single();
        pool.Push(madeAhead);
        var coins = game.WinAtOnce();
        Assert.Same(madeAhead, game.All<LevelCompletePopupView>().Single());

        game.ContinueToNextBoard();
        Assert.Equal((level, coins), (LevelService.CompletedLevels, game.Balance));
    }

    [Fact]
    public void LoadingTheGameAgainOnTheWinPopupPaysItsCoinsOnce()
    {
        using var game = Rewards.StartAt(level: 1);
        var coins = game.WinAtOnce();
        game.RunUntil(() => game.CanTap("Continue"));

        // The popup is gone after the reload without Continue having been tapped, yet its coins
        // must arrive, once.
        game.ReloadGame();
        game.RunSeconds(2);

        Assert.Equal([$"TrackCurrencyReceived Trigger: level_end Amount: {coins}"], game.Tracked("TrackCurrency"));
        // No amount may be left waiting, as it could be paid again after the next start.
        Assert.Empty(game.Contexts.game.GetGroup(GameMatcher.CurrencyAmount));
        game.KillAndRestart();
        Assert.Equal((1, coins), (LevelService.CompletedLevels, game.Balance));
    }

    [Theory]
    [InlineData(3)]   // the popup with the progress skin
    [InlineData(99)]  // the one with coins alone
    public void OnlyAWatchedVideoMultipliesTheCoinsAndThenNothingMoreIsPaid(int firstProgressLevel)
    {
        // At level 3 the value decides which popup opens: 3 brings the one with the skin, 99 the
        // plain one.
        using var game = Rewards.StartAt(level: 3, ("Skin.MinLevelForProgressSkin", firstProgressLevel));
        var coins = game.WinAtOnce();
        // A failed video leaves the offer standing, so it can be tried again, and neither failure
        // nor closing early pays.
        game.MissVideo("Multiply");
        game.MissVideo("Multiply");
        game.AbandonVideo("Multiply");
        Assert.Equal(0, game.Balance);

        game.WatchVideo("Multiply");
        // The factor of 3 covers the level's own coins, so Continue adds nothing afterwards. A
        // level worth 20 pays 60, not 80.
        Assert.Equal(3 * coins, game.Balance);
        Assert.NotEqual(0, game.FlyingParticles);
        Assert.False(game.Shows("Multiply"));

        game.ContinueToNextBoard();
        Assert.Equal(3 * coins, game.Balance);

        // The pooled popup pays again for the next level, which has no offer.
        var next = game.WinAtOnce();
        // Either button may be the way out here, depending on which popup opened and how full the
        // bar is.
        game.RunUntil(() => game.CanTap("Continue") || game.CanTap("LoseSkin"));
        Assert.False(game.Shows("Multiply"));
        game.ContinueToNextBoard();
        Assert.Equal(3 * coins + next, game.Balance);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void QuittingOnThePopupKeepsTheLevelsCoins(bool watchesVideo, int multiplier)
    {
        using var game = Rewards.StartAt(level: 3);
        var coins = game.WinAtOnce();
        // Without the video the next start pays the plain coins. With it they have already been
        // paid threefold, and the start must not add them again.
        if (watchesVideo) game.WatchVideo("Multiply");

        game.Restart();
        Assert.Equal((3, multiplier * coins), (LevelService.CompletedLevels, game.Balance));
    }

    [Fact]
    public void ALevelThatAsksForARatingPaysLikeAnyOther()
    {
        // Moving the first chest level to 99 keeps the chests from taking the place of the popup
        // at level 15.
        using var game = Rewards.StartAt(level: 15, ("Skin.ChestLevelStart", 99), ("App.StorePageUrl", ServiceFixture.StorePage));
        var coins = game.WinAtOnce();
        // The first Continue leads to the request for a rating, and the coins must survive this
        // extra popup.
        game.Tap("Continue");
        game.RunUntil(() => game.CanTap("RateNow"));
        game.ContinueToNextBoard();
        Assert.Equal((15, coins), (LevelService.CompletedLevels, game.Balance));
    }

    [Fact]
    public void APlayerWhoWatchesNoVideoCanAffordASkinByLevelTen()
    {
        using var game = Rewards.StartAt(level: 1);
        // Stops with nine levels won and the tenth on the board, the latest point at which a skin
        // must be affordable.
        while (LevelService.CompletedLevels < 9)
        {
            game.WinAtOnce();
            game.ContinueToNextBoard();
        }

        Assert.NotNull(game.Contexts.game.GetEntityWithCanPurchaseTheme(SkinType.Blocks));
    }
}
