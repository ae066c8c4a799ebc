/*
 * Checks the shipped idle configuration through the small model game instead of the full one. One
 * test compares neighbouring level records, one works out whether the first purchase is within
 * reach, and the last plays a simulated player level by level until the buildings and island
 * upgrades are maxed. That player earns, completes a level, collects now and then, and buys until
 * nothing more can be had.
 */
namespace Pelmora.Tests;

/// <summary>The shipped world's records, and what they come to in play.</summary>
public sealed class IdleEconomyTests
{
    [Fact]
    public void EveryPlotIsEmptyAndEveryLevelCostsAndGives()
    {
        using var idle = new IdleModel(shippedWorld: true);

        Assert.All(idle.Game.GetGroup(GameMatcher.IdleStructureConfigs), structure =>
        {
            var records = structure.idleStructureConfigs.Value;
            Assert.True(records.Length >= 2);
            Assert.False(records[0] is IdleBuildingLevelConfig { CurrencyGain: not 0 });
            // Pairs each record with the one before it, so record 0, the empty plot, needs no cost
            // or experience of its own. A pair of mixed kinds falls to the last arm and passes
            // only if it ends in a decoration.
            Assert.All(records.Zip(records.Skip(1)), step => Assert.True(step.Second.Experience > 0 && step switch
            {
                (IdleBuildingLevelConfig from, IdleBuildingLevelConfig to) => to.CurrencyCosts > 0 && to.CurrencyGain > from.CurrencyGain,
                (IdleIslandUpgradeLevelConfig from, IdleIslandUpgradeLevelConfig to) => to.LevelCost > from.LevelCost,
                (_, var to) => to is IdleDecorationLevelConfig { AdCosts: > 0 },
            }));
        });
    }

    [Fact]
    public void TheFirstBuildingIsAffordableWhenTheWorldOpens()
    {
        using var idle = new IdleModel(shippedWorld: true);

        var leastCoinsForALevel = Assets.Require<PrefabCurrencyConfig>(cache: true, "Pelmora CurrencyConfig").CurrencyFromLevelCompleteMin;
        // The poorest balance on arrival: with a minimum level of 4, three levels have been paid
        // at the lowest rate.
        idle.Game.ReplaceCurrency((idle.App.Contexts.config.idle.MinLevelForIdleWorld - 1) * leastCoinsForALevel);
        idle.App.RunFrames();

        Assert.True(idle.Building() is { isIdleStructureAffordable: true, isIdleStructureUpgradable: true });
    }

    // The player collects every fifth level and buys the cheapest building first. Two coins in five go on skins.
    [Theory]
    [InlineData(15, 200, 250)]   // 25 coins a level
    [InlineData(22, 180, 220)]   // and every second tripling
    public void TheIslandsLastForAboutTwoHundredLevels(int coinsALevel, int earliest, int latest)
    {
        // The first case keeps three fifths of 25 coins, which is 15.
        using var idle = new IdleModel(shippedWorld: true);
        var structures = idle.Game.GetGroup(GameMatcher.IdleStructureConfigs);

        var completed = 0;
        // Decorations are left out because they rise by videos, not coins. If the rest is not
        // maxed in time, the loop ends at latest + 1, such as 251, and the range check fails.
        while (completed <= latest && structures.Any(structure => !structure.isIdleStructureMaxed && !structure.hasIdleDecoration))
        {
            idle.Game.CollectCurrency(coinsALevel);
            idle.CompleteLevels(++completed);
            idle.App.RunFrames();
            if (completed % 5 == 0) CollectAll(idle);
            while (NextPurchase(structures) is { } structure) idle.Buy(structure);
        }

        Assert.InRange(completed, earliest, latest);
        Assert.DoesNotContain(structures, structure => structure.isIdleStructureLocked);
    }

    private static void CollectAll(IdleModel idle)
    {
        idle.Wait(TimeSpan.FromSeconds(IdleService.GetCollectCooldownSeconds()));
        idle.Collect(idle.Game.GetGroup(GameMatcher.IdleAreaReadyToCollect).ToArray());
        idle.App.RunFrames();
    }

    /// <summary>
    /// Evaluated anew for each purchase, as the last one changed the balance and locks. Island
    /// upgrades have no price, count as 0 and so go first; null means nothing is left to buy.
    /// </summary>
    private static GameEntity? NextPurchase(Group<GameEntity> structures) => structures
        .Where(structure => structure.isIdleStructureUpgradable)
        .Where(structure => structure.isIdleStructureAffordable || structure.isIdleStructureUnlockable)
        .MinBy(structure => structure.hasIdleCurrencyCosts ? structure.idleCurrencyCosts.Value : 0);
}
