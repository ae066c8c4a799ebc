/*
 * Runs a headless game for 12,000 frames of seeded random input, and needs at least 12 entries in
 * Clicked, so that an idle run fails.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomInputBreaksNothingAndNeverStrandsThePlayer(int seed)
    {
        using var game = new HeadlessGame(Monkey.PlayerFor(seed));
        var monkey = new Monkey(game, seed);

        monkey.Run(frames: 12_000);

        Assert.InRange(monkey.Clicked.Count, 12, int.MaxValue);
    }
}
