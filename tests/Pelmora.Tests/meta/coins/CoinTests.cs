/*
 * Follows the coin balance from the rules of collecting and spending to the images that fly to the
 * counter and the number it shows. xUnit makes a new instance of the class for each test case, so
 * each has its own game, which Dispose ends. Changes are made on the game context, and frames must
 * then run before the counter and the total spent catch up.
 */
using System.Numerics;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class CoinTests : IDisposable
{
    private static readonly Vector2 Source = new(300, 400);

    private readonly HeadlessGame _game = Rewards.StartAt(level: 1);

    /// <summary>
    /// Read through the game at each use, so the test that restarts it gets the contexts in force
    /// afterwards.
    /// </summary>
    private GameContext Game => _game.Contexts.game;
    private CurrencyUiView Counter => _game.All<CurrencyUiView>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void OnlyAFallOfTheBalanceCountsAsSpentAndBothAreKept()
    {
        Game.CollectCurrency(500);
        _game.RunFrames();
        // Both changes fall between two frames, so what counts as spent is the net fall from 500
        // to 440, which is 60. The rise to 500 before it adds nothing.
        Game.ReplaceCurrency(400);
        Game.CollectCurrency(40);
        _game.RunFrames();

        _game.Restart();
        Assert.Equal((440, 60), (_game.Balance, Game.totalCurrencySpent.Value));
    }

    [Theory]
    [InlineData(100, 100, 0)]
    [InlineData(100, 101, 100)]                        // above the balance
    [InlineData(100, -1000, 100)]                      // a price below 0 would pay the player
    [InlineData(int.MaxValue, -1, int.MaxValue)]       // and would wrap the balance round
    [InlineData(0, int.MinValue, 0)]
    public void ASpendTakesOnlyAPriceThatTheBalanceCovers(int balance, int price, int left)
    {
        Game.ReplaceCurrency(balance);
        _game.RunFrames();

        // A spend succeeds exactly when the row expects another balance. The sums after it use
        // long, so that the rows near the limits of int cannot wrap.
        Assert.Equal(left != balance, Game.TrySpend(price));
        _game.RunFrames();

        Assert.Equal((left, balance - (long)left), (_game.Balance, (long)Game.totalCurrencySpent.Value));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(250, 16)]
    public void CoinsFlyToTheCounterWhichCountsUp(int amount, int particles)
    {
        var counter = Counter;
        var flights = new Dictionary<Image, Vector2>();
        Game.CollectCurrencyAt(Source, amount);
        _game.RunFrames(2);
        // The counter must not show the full amount before the coins arrive.
        Assert.InRange(NumberOn(counter), 0, amount - 1);

        _game.RunUntil(() =>
        {
            // Overwrites each image's position every frame, so the last one before landing
            // remains, and the number of keys is the number of images flown: 250 coins share 16.
            foreach (var image in _game.All<Image>().Where(image => image.Object.Name == "Particle")) flights[image] = image.ScreenCenter;
            return NumberOn(counter) == amount && _game.FlyingParticles == 0;
        });
        Assert.Equal(particles, flights.Count);

        // The last place shown is a frame short of the counter, and a coin on a wide bend can cover more than a hundred pixels in it.
        Assert.All(flights.Values, end => Assert.InRange(Vector2.Distance(end, counter.GetPosition()), 0, 144));
    }

    [Fact]
    public void TheCounterEndsOnTheTrueBalanceWhateverInterruptsItsCountUp()
    {
        var counter = Counter;
        // Each one strikes ten frames into a count-up of 100 coins. The one with int.MaxValue has
        // to come last, as it fills the balance to its limit, where it must stop and not wrap.
        Action[] interruptions =
        [
            () => Game.ReplaceCurrency(_game.Balance - 70),
            () => Game.CollectCurrency(5),
            () => Game.CollectCurrencyAt(Source, 5),
            () => counter.Inactive().Object.IsActive = true,
            () => Game.CollectCurrencyAt(Source, int.MaxValue),
        ];
        foreach (var interrupt in interruptions)
        {
            Game.CollectCurrencyAt(Source, 100);
            _game.RunFrames(10);
            interrupt();
            _game.RunSeconds(2);
            Assert.Equal(_game.Balance, NumberOn(counter));
        }

        Assert.Equal(int.MaxValue, _game.Balance);
    }

    /// <summary>
    /// Relies on the counter having exactly one label, with nothing but digits in it.
    /// </summary>
    private static int NumberOn(CurrencyUiView counter) => int.Parse(counter.Object.FindAll<Label>().Single().Text);
}
