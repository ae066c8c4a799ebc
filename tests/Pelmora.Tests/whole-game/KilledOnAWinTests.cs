using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class KilledOnAWinTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWinAndItsCoinsCountOnce(bool hasContinued)
    {
        using var game = new HeadlessGame();
        game.WinLevel();
        game.RunSeconds(5);
        var coins = game.Contexts.game.levelEndCurrency.Value;
        if (hasContinued) game.ContinueToNextBoard();

        game.KillAndRestart();
        game.RunFrames(5);

        Assert.Equal((1, 1, coins), (LevelService.CompletedLevels, LevelService.CurrentLevel, game.Contexts.game.currency.Value));
    }
}
