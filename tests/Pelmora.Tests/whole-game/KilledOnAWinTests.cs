/*
 * Kills the headless game straight after a win and restarts it, to check what the stored progress
 * brings back. One test compares the counts and coins, with and without a Continue before the
 * kill; the other checks that a level chosen by the model is followed by a level not yet played,
 * chosen by the model again.
 */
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

    [Fact]
    public void AKillOnTheWinOfALevelThatTheModelChoseBringsItsNextChoice()
    {
        // The file that comes next in order has been played, as the model's choice.
        var stored = new PreferenceStore();
        stored.SetString("Game.Level.Played", "62");
        using var game = LevelFixture.Playing(LevelFixture.At(60, (LevelFixture.Optimisation, true)) with { Preferences = stored });
        game.Advance();
        game.RunUntilAtRest();
        // Copied before the win, so that the level after the restart is compared with what had
        // been played up to then.
        var played = game.Contexts.game.playedLevels.Value.ToArray();
        game.WinLevel();

        game.KillAndRestart();

        Assert.Equal(62, LevelService.CompletedLevels);
        Assert.DoesNotContain(LevelService.CurrentLevel, played);
        Assert.Equal(LevelLogic.Model, game.Contexts.game.Attempt.LevelLogic);
    }
}
