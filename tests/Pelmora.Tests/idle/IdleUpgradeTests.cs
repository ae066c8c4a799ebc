/*
 * Checks the rules of buying and upgrading on the small model world: prices, locks, videos,
 * completed levels and closed islands. Each test brings the model to a known balance or level,
 * requests purchases through it and compares level, coins and rank afterwards. A refused request
 * leaves no error, so refusal shows only in values that did not change.
 */
namespace Pelmora.Tests;

public sealed class IdleUpgradeTests
{
    [Theory]
    [InlineData(99, false, 0, 99)]
    [InlineData(100, true, 1, 0)]
    [InlineData(150, true, 1, 50)]
    public void ABuildingCostsItsPrice(int coins, bool affordable, int level, int left)
    {
        using var idle = new IdleModel(coins);
        Assert.Equal(affordable, idle.Building().isIdleStructureAffordable);

        // Requested even when the price is out of reach: with 99 coins nothing may change, while
        // exactly 100 is enough.
        idle.Buy(idle.Building());

        Assert.Equal((level, left), (idle.Building().idleStructureLevel.Value, idle.Coins));
    }

    [Fact]
    public void APriceBelowZeroIsNeverPaid()
    {
        using var idle = new IdleModel(100);
        // Written straight to the entity, as no configuration here has such a price. If it were
        // paid, the balance would rise from 100 to 1100.
        idle.Building().ReplaceIdleCurrencyCosts(-1000);
        idle.App.RunFrames();
        Assert.False(idle.Building().isIdleStructureAffordable);

        idle.Buy(idle.Building());

        Assert.Equal((0, 100), (idle.Building().idleStructureLevel.Value, idle.Coins));
    }

    [Fact]
    public void TwoPurchasesInOneFrameCannotOverdraw()
    {
        using var idle = new IdleModel(150);

        // Either building alone is affordable at 150, so both requests look valid until the first
        // one is paid. The second must be judged against the 50 that are left.
        idle.Buy(idle.Building(item: 0), idle.Building(item: 1));

        Assert.Equal(50, idle.Coins);
        Assert.Equal(0, idle.Building(item: 1).idleStructureLevel.Value);
    }

    [Fact]
    public void APurchaseCarriesThroughToPricesExperienceAndLocksInItsOwnFrame()
    {
        using var idle = new IdleModel(1000);
        var house = idle.Building();

        idle.Buy(house);
        Assert.Equal((200, 7, (0, 5)), (house.idleCurrencyCosts.Value, idle.Area().idleAreaCurrencyGain.Value, idle.Rank));
        // The next level needs idle level 1, and 5 experience is not yet enough.
        Assert.True(house is { isIdleStructureLocked: true, isIdleStructureUpgradable: false });

        // The house is still locked when this is requested and is refused, although the other
        // purchase unlocks it in the same frame. Only 100 is paid, which leaves 800.
        idle.Buy(house, idle.Building(item: 1));
        Assert.Equal((800, (1, 0)), (idle.Coins, idle.Rank));
        Assert.True(house is { isIdleStructureLocked: false, isIdleStructureUpgradable: true });

        idle.Buy(house);
        // The house is already at its highest level, so this second request costs nothing. The
        // payout is 20 from the house and 7 from its neighbour.
        idle.Buy(house);
        Assert.Equal((600, 2, 27), (idle.Coins, house.idleStructureLevel.Value, idle.Area().idleAreaCurrencyGain.Value));
        Assert.True(house is { isIdleStructureMaxed: true, isIdleStructureUpgradable: false });
    }

    [Fact]
    public void UpgradesOfOneFrameAreEachReportedButSoundOnce()
    {
        using var idle = new IdleModel(200);

        idle.Buy(idle.Building(area: 1, item: 0), idle.Building(area: 1, item: 1));

        // The numbers are island, area, item and new level. Together the two purchases give 10
        // experience, just enough for one idle level.
        Assert.Equal(
            ["TrackIdleUpgradeBuilding : 0, 1, 0, 1", "TrackIdleUpgradeBuilding : 0, 1, 1, 1", "TrackIdleLevelUp : 1"],
            idle.Tracked("TrackIdle"));
        Assert.Single(idle.App.Host.PlayedSounds, sound => sound.Clip.Name == "IdleUpgrade");
    }

    [Fact]
    public void ADecorationRisesWithItsLastVideo()
    {
        using var idle = new IdleModel();
        var decoration = idle.Decoration();

        // The query is lazy and each pass over it watches five videos, so it must be enumerated
        // only once, by ToList below.
        var states = Enumerable.Range(0, 5).Select(_ =>
        {
            idle.WatchVideo(decoration);
            return (decoration.idleStructureLevel.Value, decoration.idleStructureAdsWatched.Value);
        });

        // Three videos complete level 1 and two more complete level 2. The count returns to 0 with
        // each level.
        Assert.Equal([(0, 1), (0, 2), (1, 0), (1, 1), (2, 0)], states.ToList());
    }

    [Theory]
    [InlineData(9, false, 0, 0)]
    [InlineData(10, true, 2, 5)]   // 30 experience passes two idle levels, of 10 and 15
    public void AnIslandUpgradeAsksForCompletedLevels(int completed, bool granted, int idleLevel, int experience)
    {
        using var idle = new IdleModel();
        idle.CompleteLevels(completed);
        Assert.Equal(granted, idle.Upgrade().isIdleStructureUnlockable);

        // With 9 completed levels the request is ignored and the rank stays at (0, 0). With 10,
        // the only step is taken and the upgrade is maxed at once.
        idle.Buy(idle.Upgrade());

        Assert.Equal((granted, (idleLevel, experience)), (idle.Upgrade().isIdleStructureMaxed, idle.Rank));
    }

    [Fact]
    public void AClosedIslandSellsNothingUntilItOpens()
    {
        using var idle = new IdleModel(100);
        // Enough coins and enough completed levels, so the closed island is the one thing left to
        // stop the sale.
        idle.CompleteLevels(10);
        idle.Buy(idle.Building(island: 1));
        Assert.Equal(100, idle.Coins);
        Assert.False(idle.Upgrade(island: 1).isIdleStructureUnlockable);

        idle.Game.GetEntityWithIdleIsland(1)!.isIdleIslandUnlocked = true;
        // Frames run before the next purchase, so that the flags of the island's structures follow
        // its opening.
        idle.App.RunFrames();
        idle.Buy(idle.Building(island: 1));

        Assert.Equal(0, idle.Coins);
        Assert.True(idle.Upgrade(island: 1).isIdleStructureUnlockable);
    }
}
