using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void AFrameAtRestAllocatesNothingInTheMenuOnTheBoardOrInTheIdleWorld()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 57 });
        Assert.Equal(0, game.BytesAllocatedAtRest());

        game.StartPlaying();
        Assert.Equal(0, game.BytesAllocatedAtRest());

        game.Tap("Pause");
        game.VisitIdleWorld(IslandTheme.All.Count, built: 1);
        Assert.Equal(0, game.BytesAllocatedAtRest(settleSeconds: 1));
    }
}
