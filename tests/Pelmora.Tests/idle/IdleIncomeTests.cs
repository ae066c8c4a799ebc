/*
 * Follows income from the first building to the coins, on the small model world where a level 1
 * building costs 100 and pays 7. The tests buy, move the clock and collect through the model, then
 * read the area's ready flag, the balance, the tracker calls or the scheduled notification.
 */
namespace Pelmora.Tests;

public sealed class IdleIncomeTests
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    [Fact]
    public void TheFirstBuildingStartsTheCooldownAndLaterOnesOnlyRaiseThePayout()
    {
        using var idle = new IdleModel(200);
        idle.Wait(IdleModel.Cooldown * 2);
        Assert.False(idle.Area().isIdleAreaReadyToCollect);

        idle.Buy(idle.Building(item: 0));
        // The second purchase comes one minute before the end. If it restarted the cooldown, the
        // area would not be ready after that last minute.
        idle.Wait(IdleModel.Cooldown - Minute);
        idle.Buy(idle.Building(item: 1));
        Assert.False(idle.Area().isIdleAreaReadyToCollect);

        idle.Wait(Minute);
        Assert.True(idle.Area().isIdleAreaReadyToCollect);

        idle.Collect(idle.Area());
        // Both purchases used up the 200 coins, so the balance is the payout alone, 7 + 7.
        Assert.Equal(14, idle.Coins);
        Assert.False(idle.Area().isIdleAreaReadyToCollect);
        Assert.Equal(["TrackCurrencyReceived Trigger: idle Amount: 14"], idle.Tracked("TrackCurrency"));
    }

    [Fact]
    public void CoinsFlyOnlyFromAnAreaThatNamesAPoint()
    {
        using var idle = new IdleModel(300);
        idle.Buy(idle.Building(item: 0), idle.Building(item: 1), idle.Building(area: 1));
        var flights = new List<(Vector2, int)>();
        idle.Game.ComponentAdded += (_, component) =>
        {
            if (component is StartFlyingParticlesComponent flight) flights.Add((flight.ScreenPosition, flight.Amount));
        };

        idle.Area().AddCurrencySourceScreen(new Vector2(3, 4));
        idle.Collect(idle.Area(), idle.Area(area: 1));

        Assert.Equal(21, idle.Coins);
        // The 10 is the particle count from the model's currency configuration, not the 14 coins
        // this area pays. The other area adds its 7 without a flight.
        Assert.Equal([(new Vector2(3, 4), 10)], flights);
    }

    [Fact]
    public void TheBalanceStopsAtTheLargestInt()
    {
        using var idle = new IdleModel(int.MaxValue - 1, stored => stored.SetInt("Game.Idle.Building.0-0-0.Level", 1));

        // A payout of 7 on top of the largest int less 1 would wrap to a negative balance if it
        // were simply added.
        idle.Collect(idle.Area());

        Assert.Equal(int.MaxValue, idle.Coins);
    }

    [Fact]
    public void TheNotificationWaitsForTheNextAreaThatPays()
    {
        using var idle = new IdleModel(200);
        var scheduled = NotificationService.Instance.Manager.Scheduled;
        Assert.Empty(scheduled);

        idle.Wait(Minute * 10);
        idle.Buy(idle.Building(area: 1));
        // Taken before the second purchase, whose area is ready ten minutes later and must not
        // move the notification.
        var due = TimeService.Instance.Now + IdleModel.Cooldown;
        idle.Wait(Minute * 10);
        idle.Buy(idle.Building(area: 0));

        var notification = Assert.Single(scheduled);
        Assert.Equal(150, notification.Id);
        Assert.Equal(due, notification.DeliveryTime!.Value, TimeSpan.FromSeconds(1));
    }
}
