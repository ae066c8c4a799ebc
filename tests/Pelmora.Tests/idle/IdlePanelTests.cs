/*
 * Plays the idle world in the full headless game, through the buttons, texts and back key that a
 * player would use. Most tests start from a shared helper that opens the world with a given
 * balance, then tap and let seconds pass so that panels and animations can finish. Where a state
 * would take long to reach by hand, they write components directly and check what the screen makes
 * of it. Names of buttons and objects are part of the contract: a renamed one breaks the taps
 * here.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed partial class IdlePanelTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheOpenButtonAppearsAtItsLevel(int completedLevels, bool isShown)
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = completedLevels });
        game.Play();
        Assert.Equal(isShown, game.CanTap("Islands"));
    }

    [Fact]
    public void APurchaseTakesCoinsAndItsAreaLaterPaysByBadgeOrMultipliedByVideo()
    {
        using var game = Visit(coins: 20);
        game.Tap("Build");
        game.Tap("Buy");
        game.RunSeconds(4);
        // The 20 coins are exactly the price of the first building. Experience and level are added
        // together because a level gained may leave the experience at 0.
        Assert.Equal((0, true), (game.Balance, game.Contexts.game.idleExperience.Value + game.Contexts.game.idleLevel.Value > 0));

        game.Restart(TimeSpan.FromMinutes(4));
        game.OpenIdleWorld();
        var payout = game.Contexts.game.GetEntityWithIdleArea(0, 0)!.idleAreaCurrencyGain.Value;
        game.Tap("Area Badge");
        // Four of the shipped ten minutes have passed, plus the seconds played, so the badge
        // stands between five and six minutes.
        Assert.Contains(game.Texts, text => text.StartsWith("00:05:", StringComparison.Ordinal));
        Assert.False(game.CanTap("Collect All"));

        WaitOutTheCooldown();
        game.Tap("Area Badge");
        game.RunSeconds(2);
        Assert.Equal(payout, game.Balance);

        WaitOutTheCooldown();
        game.WatchVideo("Collect All");
        game.RunSeconds(2);
        // The balance still holds the payout from the badge, so with a multiplier of 3 it would
        // now be four payouts.
        Assert.Equal((1 + game.Contexts.config.idle.CollectAllMultiplier) * payout, game.Balance);

        // The pause alone covers the whole cooldown, whatever was left of it. The seconds after it
        // let the game respond to the return.
        void WaitOutTheCooldown()
        {
            game.PauseAndResume(TimeSpan.FromMinutes(10));
            game.RunSeconds(2);
        }
    }

    /// <summary>
    /// A clock set back by hand while the game is away leaves the start of a cooldown ahead of now. The
    /// cooldown then counts from the moment the game sees it, after a resume as after a cold start: its badge never shows more than
    /// the shipped 10 minutes, and the area pays when they are over.
    /// </summary>
    [Theory]
    [InlineData(24 * 60, false)]
    [InlineData(5 * 60, false)]    // whole days are not shown, so hours are what the badge would show
    [InlineData(24 * 60, true)]
    public void ACooldownWaitsNoLongerThanItsLengthWhenTheClockIsSetBack(int minutesBack, bool isColdStart)
    {
        var cooldown = TimeSpan.FromMinutes(10);
        using var game = Visit(coins: 20);
        game.Tap("Build");
        game.Tap("Buy");
        game.RunSeconds(4);

        // Negative, so that both the restart and the resume move the clock backwards.
        var back = -TimeSpan.FromMinutes(minutesBack);
        if (isColdStart) game.Restart(back);
        else game.PauseAndResume(back);
        // A cold start begins outside the idle world, while a resume returns to it.
        if (isColdStart) game.OpenIdleWorld();
        game.Tap("Area Badge");
        var shown = TimeSpan.ParseExact(game.Texts.Single(text => Countdown().IsMatch(text)), @"hh\:mm\:ss", CultureInfo.InvariantCulture);
        // The ten seconds allow for the time played between the clock change and the reading.
        Assert.InRange(shown, cooldown - TimeSpan.FromSeconds(10), cooldown);
        var notification = Assert.Single(NotificationService.Instance.Manager.Scheduled);
        Assert.InRange(notification.DeliveryTime!.Value - game.Clock.Now, TimeSpan.Zero, cooldown);

        var payout = game.Contexts.game.GetEntityWithIdleArea(0, 0)!.idleAreaCurrencyGain.Value;
        // One cooldown from here must be enough, although the stored start was hours ahead of the
        // clock.
        game.PauseAndResume(cooldown);
        game.RunSeconds(2);
        game.Tap("Area Badge");
        game.RunSeconds(2);
        Assert.Equal(payout, game.Balance);
    }

    /// <summary>
    /// The open button signals only for what can be done now, so not for a maxed island upgrade whose levels are long won; the sum
    /// that collecting all offers follows the payouts, which an upgrade raises without any area becoming ready.
    /// </summary>
    [Fact]
    public void TheButtonsCountOnlyWhatThePlayerCanHaveNow()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 150 });
        var state = game.Contexts.game;
        game.Play();
        // Copied to an array so that the group is not enumerated while its entities change.
        foreach (var structure in state.GetGroup(GameMatcher.IdleStructureMaxLevel).ToArray())
            structure.ReplaceIdleStructureLevel(structure.idleStructureMaxLevel.Value);
        foreach (var area in state.GetGroup(GameMatcher.IdleArea).ToArray()) area.ReplaceIdleLastCollected(TimeService.Instance.UtcNow);
        game.RunFrames(2);
        // Maxed upgrades still carry the unlockable flag. Without this check, the next one could
        // pass merely because no such upgrade existed.
        Assert.NotEmpty(state.GetGroup(GameMatcher.AllOf(GameMatcher.IdleIslandUpgrade, GameMatcher.IdleStructureUnlockable)));
        Assert.False(OpenButtonSignals());

        var building = state.GetEntityWithIdleBuilding(0, 0, 0)!;
        building.ReplaceIdleStructureLevel(1);
        // The earliest possible time makes the area ready, so collecting all has something to
        // offer.
        state.GetEntityWithIdleArea(0, 0)!.ReplaceIdleLastCollected(DateTime.MinValue);
        game.OpenIdleWorld();
        var before = state.GetEntityWithIdleArea(0, 0)!.idleAreaCurrencyGain.Value;
        Assert.Equal($"+{before}", Offered());

        // The area was ready before and stays so. Only the payout changes, and the label must
        // follow that alone.
        building.ReplaceIdleStructureLevel(2);
        game.RunFrames(2);
        var after = state.GetEntityWithIdleArea(0, 0)!.idleAreaCurrencyGain.Value;
        Assert.True(after > before);
        Assert.Equal($"+{after}", Offered());

        string Offered() =>
            game.All<IdleCollectAllButton>().Single().Object.FindAll<Label>().First(label => label.Text.StartsWith('+')).Text;
        bool OpenButtonSignals() =>
            Scenes.AllObjects.Single(node => node.Name == "Islands").FindAll<UiAnimation>().Any(badge => badge.Active);
    }

    [Fact]
    public void WatchedVideosShowOnTheirOwnDecorationAfterARestart()
    {
        using var game = Visit(coins: 0);
        // A high idle level, so that required levels do not hold the decoration back.
        game.Contexts.game.ReplaceIdleLevel(30);
        var decoration = game.Contexts.game.GetEntityWithIdleDecoration(0, 0, 0)!;
        while (decoration.idleAdCosts.Value < 2) Upgrade(decoration);
        // The cost is at least 2 here, so one video is counted without completing the level, which
        // would set the counter back to 0.
        var cost = decoration.idleAdCosts.Value;

        ShowLastCards();
        game.WatchVideo("Watch");
        game.Restart();
        game.OpenIdleWorld();
        ShowLastCards();

        Assert.True(game.Shows($"1 / {cost}"));
        // The decoration at the same place on the second island must not pick up the count.
        Assert.Equal(0, game.Contexts.game.GetEntityWithIdleDecoration(1, 0, 0)!.idleStructureAdsWatched.Value);

        void Upgrade(GameEntity structure)
        {
            structure.doIdleStructureUpgrade = true;
            game.RunSeconds(4);
        }

        // The decoration's card lies at the end of the row, so the list is dragged to the left
        // before its button is tapped or its text read.
        void ShowLastCards()
        {
            game.Tap("Build");
            game.RunSeconds(1);
            game.Host.Drag(new Vector2(1000, 500), new Vector2(60, 500));
            game.RunSeconds(2);
        }
    }

    [Fact]
    public void TwentyVisitsLeaveNoMoreThanOneAndTheBoardCanStillBeWon()
    {
        using var game = Visit(coins: 0);
        // The first visit is the baseline, since it may create things that are meant to stay. The
        // 19 that follow must leave exactly the same counts.
        var afterOne = SelectAnAreaAndLeave();
        for (var visit = 1; visit < 20; visit++)
        {
            game.OpenIdleWorld();
            Assert.Equal(afterOne, SelectAnAreaAndLeave());
        }

        // Winning shows that the visits have not left the board blocked or paused.
        game.WinLevel();

        (int Entities, int Objects, int Listeners) SelectAnAreaAndLeave()
        {
            game.Tap("Build");
            game.RunSeconds(0.6f);
            game.LeaveIdleWorld();
            game.RunSeconds(1);
            var entities = game.Contexts.game;
            return (entities.Count, game.Host.ObjectCount, entities.GetGroup(GameMatcher.IdleStructureLevelListener).Count);
        }
    }

    [Fact]
    public void TheBackKeyClosesTheBuildPanelAndThenLeavesTheWorld()
    {
        using var game = Visit(coins: 20);
        game.Tap("Build");
        game.RunSeconds(1);

        game.PressBack();
        game.RunSeconds(1);
        // Closing the panel must also release the selected area and the camera's target, or the
        // view would stay fixed on the area.
        Assert.False(game.Contexts.game.hasIdleAreaSelected || game.Contexts.game.hasIdleCameraTargetPosition);
        Assert.Equal((false, true), (game.CanTap("Buy"), game.CanTap("Leave")));

        game.PressBack();
        // Leaving takes some frames: the pause must have ended and the open button must work
        // again.
        game.RunUntil(() => !game.Contexts.gameState.isPause && game.CanTap("Islands"));
        Assert.False(game.Shows("Leave"));
    }

    [Fact]
    public void TheCardsThatTheBuildButtonOpensShowThePicturesLastAskedForAhead()
    {
        using var game = Visit(coins: 20);
        var ahead = new List<Texture>();
        while (game.Host.TexturesAhead.TryTake(out var texture)) ahead.Add(texture);

        game.Tap("Build");
        var shown = game.All<IdleStructureUiView>()
            .SelectMany(card => card.Object.FindAll<Image>().Select(image => image.Sprite?.Texture).OfType<ModelPicture>()).ToList();
        Assert.Equal(5, shown.Count);
        // Order counts too: the latest requests must be these five, in the order of the cards.
        Assert.Equal(shown, ahead.TakeLast(shown.Count));
    }

    /// <summary>
    /// Anchored at both ends, so that a label which merely contains a time does not match.
    /// </summary>
    [GeneratedRegex(@"^\d\d:\d\d:\d\d$")]
    private static partial Regex Countdown();

    /// <summary>
    /// Three completed levels are the fewest that show the open button. The caller owns the game
    /// and must dispose of it.
    /// </summary>
    private static HeadlessGame Visit(int coins)
    {
        var game = new HeadlessGame(new GameOptions { CompletedLevels = 3 });
        game.Contexts.game.ReplaceCurrency(coins);
        game.OpenIdleWorld();
        game.RunSeconds(4);
        return game;
    }
}
