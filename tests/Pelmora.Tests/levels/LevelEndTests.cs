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
}
