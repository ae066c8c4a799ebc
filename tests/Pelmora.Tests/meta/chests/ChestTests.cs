/*
 * Plays levels that end in the popup with three chests and checks what it pays, through taps,
 * videos, restarts and skips. Rewards.StartAt starts the game at a level, often with remote values
 * that fix the coins in a chest so that balances can be added up exactly. The level's own coins
 * are paid apart from the chests' coins and reach the balance later, on leaving the popup or on
 * the next start.
 */
namespace Pelmora.Tests;

public sealed class ChestTests
{
    [Fact]
    public void OneChestIsFreeTheOthersTakeAVideoAndOneHoldsASkin()
    {
        // With minimum and maximum both at 15, a chest of coins holds exactly 15.
        using var game = Rewards.StartAt(level: 5, ("Skin.ChestMinCurrency", 15), ("Skin.ChestMaxCurrency", 15));
        var skin = SkinService.GetLockedSkins(SkinUnlockType.Chest)[0];
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Chest2"));
        var levelCoins = game.Contexts.game.levelEndCurrency.Value;
        game.PressBack();
        // There is no way on while no chest has been opened, and Back does not get round that.
        Assert.False(game.CanTap("Continue"));

        // The first tap uses up the free opening. Neither the second tap on Chest2, nor the tap on
        // Chest1, nor the two failed videos may open another, so one prize is in view.
        game.Tap(["Chest2", "Chest2", "Chest1"]);
        game.MissVideo("OpenChest1");
        game.AbandonVideo("OpenChest3");
        Assert.Single(game.All<PrizeView>(), prize => prize is not BestRewardView);

        game.WatchVideo("OpenChest1");
        game.WatchVideo("OpenChest3");
        // Two of the three chests hold coins and one the skin. The level's coins are still missing
        // here and join the balance after the popup is left.
        Assert.Equal(2 * 15, game.Balance);
        Assert.Same(skin, game.Contexts.game.SelectedBlockSkin());

        game.ContinueToNextBoard();
        Assert.Empty(game.All<ChestView>());
        game.Restart();
        Assert.Equal(2 * 15 + levelCoins, game.Balance);
        Assert.Equal(skin.Id, game.Contexts.game.SelectedBlockSkin()?.Id);
        Assert.True(game.Skin(skin.Id) is { isSkinUnlocked: true, isSkinSeen: true });
    }

    [Fact]
    public void ThePopupMadeAheadShowsNothingUntilALevelEndsInChestsAndThenOpensAsAnyWould()
    {
        using var game = Rewards.StartAt(level: 5, ("Skin.ChestMinCurrency", 15), ("Skin.ChestMaxCurrency", 15));
        // Does all the work queued for idle time, which includes making the popup and putting it
        // in its pool.
        while (game.Host.WorkAhead.TryDoNext()) { }
        game.RunFrames();
        var pool = game.Contexts.game.GetEntityWithObjectPool(ChestsPopupTemplate.Name)!.objectPool.Value;
        Assert.Equal(1, pool.Count);
        Assert.Empty(game.All<ChestsPopupView>());
        Assert.False(game.Shows(ChestsPopupTemplate.Name));

        var madeAhead = pool.Drain().Single();
        pool.Push(madeAhead);
        game.WinLevel();
        game.RunUntil(() => game.CanTap("Chest1"));
        Assert.Same(madeAhead, game.All<ChestsPopupView>().Single());

        game.Tap("Chest1");
        game.RunSeconds(2);
        Assert.Single(game.All<PrizeView>(), prize => prize is not BestRewardView);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAtTheChestsPaysTheFreeOneOnce(bool isOpened)
    {
        using var game = Rewards.StartAt(level: 5, ("Skin.ChestMinCurrency", 15), ("Skin.ChestMaxCurrency", 15));
        var levelCoins = game.WinAtOnce();
        if (isOpened) game.Tap("Chest1");
        // An opened free chest may turn out to hold the skin, and then no coins are due. Left
        // unopened, it pays its 15 on the next start.
        var chestCoins = game.All<SkinRewardView>().Any(prize => prize is not BestRewardView) ? 0 : 15;

        game.Restart();
        // A second start would show a payout that was not marked as done.
        game.Restart();

        Assert.Equal(levelCoins + chestCoins, game.Balance);
    }

    [Fact]
    public void ASkippedLevelEndsInChestsExactlyWhenAWonOneWould()
    {
        using var game = Rewards.StartAt(level: 5);
        var levelsWithChests = new List<int>();
        for (var level = 5; level <= 10; level++)
        {
            // Level 6 is skipped where no chests are due and level 10 where they are, so both
            // cases are compared with wins.
            if (level is 6 or 10)
            {
                game.Tap("Restart");
                game.WatchVideo("Skip");
            }
            else
            {
                game.WinLevel();
            }

            game.RunUntil(() => game.All<ModalUiPopup>().Any());
            if (game.Shows(ChestsPopupTemplate.Name)) levelsWithChests.Add(level);
            game.ContinueToNextBoard();
        }

        Assert.Equal([5, 10], levelsWithChests);
    }

    [Fact]
    public void WithEveryChestSkinOwnedAllChestsHoldCoins()
    {
        using var game = Rewards.StartAt(level: 5);
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Chest)) game.Skin(skin.Id).isSkinUnlocked = true;
        game.WinAtOnce();
        game.Tap("Chest1");
        game.WatchVideo("OpenChest2");
        game.WatchVideo("OpenChest3");

        Assert.Empty(game.All<SkinRewardView>());
        // Three chests of 10 to 39 coins give 30 to 117. The level's coins are not in the balance
        // yet.
        Assert.InRange(game.Balance, 3 * 10, 3 * 39);
    }
}
