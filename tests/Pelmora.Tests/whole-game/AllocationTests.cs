using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class AllocationTests
{
    [Fact]
    public void AFrameAtRestAllocatesNothingInTheMenuOnTheBoardAmongTheSkinsOrInTheIdleWorld()
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 57 });
        Assert.Equal(0, game.BytesAllocatedAtRest());

        game.StartPlaying();
        Assert.Equal(0, game.BytesAllocatedAtRest());

        // The third page counts down to skins that come in days: its "1d 2h" stays the same for an hour.
        game.Tap(["Skins", "Tab3"]);
        Assert.Equal(0, game.BytesAllocatedAtRest(settleSeconds: 1));

        game.PressBack();
        game.RunSeconds(1);
        game.Tap("Pause");
        game.VisitIdleWorld(IslandTheme.All.Count, built: 1);
        Assert.Equal(0, game.BytesAllocatedAtRest(settleSeconds: 1));
    }
}
