/*
 * Checks what survives in the preference store and how stored values are read back. Tests either
 * act, kill and restart the model, or put keys in the store before the first start. Entities are
 * looked up again after a restart, while values to compare are copied out before it. The key
 * formats are written out literally, because players' saved progress depends on them.
 */
namespace Pelmora.Tests;

public sealed class IdleProgressTests
{
    [Fact]
    public void WhatTheLastFramePaidForIsKept()
    {
        using var idle = new IdleModel(250);
        idle.CompleteLevels(10);
        idle.Buy(idle.Building(area: 1, item: 1), idle.Upgrade());
        // The purchases give 5 + 30 experience. After steps of 10 and 15, that is level 2 with 10
        // left over.
        var (rank, collectTime) = (idle.Rank, idle.Area(area: 1).idleCollectTime.Value);

        idle.KillAndRestart();

        Assert.Equal((150, 1), (idle.Coins, idle.Building(area: 1, item: 1).idleStructureLevel.Value));
        Assert.Equal((rank, collectTime), (idle.Rank, idle.Area(area: 1).idleCollectTime.Value));
        Assert.Equal(1, idle.App.Preferences.GetInt("Game.Idle.Upgrade.0-0-0.Level", 0));
    }

    [Fact]
    public void APurchaseJustBeforeTheWindowClosesIsKeptWithItsPayment()
    {
        using var idle = new IdleModel(100);

        // Sets the flag without the model's helper, which would run frames. The purchase is thus
        // still pending when the game quits, and neither the payment nor the level may be lost.
        idle.Building().doIdleBuyStructureUpgrade = true;
        idle.App.Quit();
        idle.KillAndRestart();

        Assert.Equal((0, 1), (idle.Coins, idle.Building().idleStructureLevel.Value));
    }

    [Fact]
    public void IslandsKeepTheirOwnPayoutsAndVideos()
    {
        using var idle = new IdleModel(stored: stored =>
        {
            stored.SetInt("Game.Idle.Building.0-1-0.Level", 1);
            stored.SetInt("Game.Idle.Building.1-1-0.Level", 1);
        });
        idle.Wait(IdleModel.Cooldown * 2);
        // Two videos of the three needed, so the count stays visible instead of turning into a
        // level.
        idle.WatchVideo(idle.Decoration(0, 1));
        idle.WatchVideo(idle.Decoration(0, 1));
        idle.Collect(idle.Area(1, 1));

        idle.KillAndRestart();

        Assert.Equal(7, idle.Coins);
        Assert.Equal((true, false), (idle.Area(0, 1).isIdleAreaReadyToCollect, idle.Area(1, 1).isIdleAreaReadyToCollect));
        Assert.Equal((2, 0), (idle.Decoration(0, 1).idleStructureAdsWatched.Value, idle.Decoration(1, 1).idleStructureAdsWatched.Value));
        Assert.All(
            ["Area.1.LastCollected", "Area.1-1.LastCollected", "Decoration.1-0.AdsWatched", "Decoration.1-1-0.AdsWatched"],
            key => Assert.True(idle.App.Preferences.Has($"Game.Idle.{key}"), key));
    }

    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("9223372036854775807")]
    [InlineData("3155378975999999999")]   // the last tick of all: a valid time, but no cooldown fits after it
    public void AnAreaWithADamagedTimeIsReadyAtOnce(string ticks)
    {
        using var idle = new IdleModel(stored: stored =>
        {
            // An area without a building is never ready, so it needs one for the time to matter.
            stored.SetInt("Game.Idle.Building.0-0-0.Level", 1);
            stored.SetString("Game.Idle.Area.0.LastCollected", ticks);
        });

        Assert.True(idle.Area().isIdleAreaReadyToCollect);
    }

    [Theory]
    [InlineData("Building")]
    [InlineData("Decoration")]
    [InlineData("Upgrade")]
    public void AnOlderLevelKeyMovesToTheFirstIsland(string kind)
    {
        using var idle = new IdleModel(stored: stored =>
        {
            stored.SetInt($"Game.Idle.{kind}.1-0.Level", 1);
            stored.SetInt($"Game.Idle.{kind}.0-1-0.Level", 2);
        });

        var preferences = idle.App.Preferences;
        // The older key names area and item only. Its value 1 replaces the 2 already under the new
        // key, and the old key is removed.
        Assert.False(preferences.Has($"Game.Idle.{kind}.1-0.Level"));
        Assert.Equal(1, preferences.GetInt($"Game.Idle.{kind}.0-1-0.Level", -1));
        // The default of -1 tells a stored 0 from a missing key, so the second island's level has
        // been written as 0.
        Assert.Equal(0, preferences.GetInt($"Game.Idle.{kind}.1-1-0.Level", -1));
    }

    [Fact]
    public void AStoredLevelBeyondTheRecordsCountsAsTheNearestOne()
    {
        using var idle = new IdleModel(stored: stored =>
        {
            stored.SetInt("Game.Idle.Building.0-0-0.Level", int.MaxValue);
            stored.SetInt("Game.Idle.Building.0-1-0.Level", -4);
        });

        // A level above the records becomes the highest, 2, and one below zero becomes 0.
        Assert.Equal(idle.Building().idleStructureMaxLevel.Value, idle.Building().idleStructureLevel.Value);
        Assert.Equal(0, idle.Building(area: 1).idleStructureLevel.Value);
        // No rank was stored, so it follows from the corrected level: 5 + 30 experience pass steps
        // of 10 and 15 and leave 10.
        Assert.Equal((2, 10), idle.Rank);
        // Loading levels must not be reported as purchases.
        Assert.Empty(idle.Tracked("TrackIdle"));
    }
}
