/*
 * Plays long stretches of the headless game through a ScriptedPlayer. The first test goes from a
 * new player to three levels past the end of the list, and after every level compares the game's
 * coins with the player's own account. The second repeats one round from the same level and
 * compares the counts of entities, objects and tweens between rounds.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewPlayerGetsThroughEveryLevelAndIntoTheNextCycle()
    {
        using var game = new HeadlessGame(new GameOptions { Country = "DE" });
        var player = new ScriptedPlayer(game);
        game.StartPlaying();
        var levelsSeen = new HashSet<int>();

        for (var turn = 1; LevelService.CompletedLevels < LevelService.LevelCount + 3; turn++)
        {
            levelsSeen.Add(LevelService.CurrentLevel);
            var completed = LevelService.CompletedLevels;
            // The odd multiples of 23 quit the game before the restart and the even ones kill it:
            // turn 23 quits, turn 46 is killed.
            if (turn % 23 == 0) player.SleepOnIt(isKilled: turn % 2 == 0);
            if (turn % 19 == 0) player.ShopForASkin();
            if (turn % 17 == 0) player.VisitTheIslands();
            if (turn % 29 == 0) player.AskForHelp("Hint");
            if (turn % 7 == 0) player.TryToLose();

            // Random taps sometimes win.
            if (LevelService.CompletedLevels == completed && turn % 31 == 0) player.AskForHelp("Skip");
            // An attempt to lose or a skip may have completed the level already. Winning only when
            // the count has not moved keeps it to one level a turn, which the check of turn
            // against CompletedLevels relies on.
            if (LevelService.CompletedLevels == completed) player.Win(takesOffers: turn % 3 == 0);

            Assert.Equal(turn, LevelService.CompletedLevels);
            // The turn stands on both sides only so that a failure shows at which turn the
            // accounts parted.
            Assert.Equal((turn, player.Receipts - player.Spending), (turn, game.Contexts.game.currency.Value));
        }

        Assert.Equal(LevelService.LevelCount, levelsSeen.Count);
        Assert.True(game.Contexts.game.isLevelReused);
        Assert.Equal(player.Spending, game.Contexts.game.totalCurrencySpent.Value);
        // Needs every kind of deed at least once, so a change to the intervals above or to the
        // names passed to Did can fail here.
        Assert.Equal(
            ["building", "GetSkin", "gift", "goal", "harvest", "Hint", "loss", "Multiply", "OpenChest2", "skin", "Skip"],
            player.Deeds.Keys.Order(StringComparer.OrdinalIgnoreCase));
        Assert.Empty(game.Log.Warnings);
        Assert.DoesNotContain(game.Log.Messages, line => line.StartsWith(LoggingSystem.Tag(LogLevel.Warn), StringComparison.Ordinal));
        Assert.All(game.Log.Messages, line => Assert.True(line.Any(char.IsLetter), $"The log has a line without words: {line}"));
    }

    /// <summary>The same round is played over and over, so that once the pools are filled any more of anything is a leak.</summary>
    [Fact]
    public void NothingPilesUpFromLevelToLevel()
    {
        const int FirstLevel = 40;
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = FirstLevel });
        var player = new ScriptedPlayer(game);
        game.StartPlaying();

        var counts = Enumerable.Range(0, 5).Select(_ => PlayARound()).ToArray();

        // A recurring animation may or may not be under way.
        var (settled, last) = (counts[1], counts[^1]);
        // The second round is the baseline, as the first still fills the pools. Fewer is fine,
        // more is not.
        Assert.InRange(last.Entities, 0, settled.Entities);
        Assert.InRange(last.Objects, 0, settled.Objects);
        Assert.InRange(last.Tweens, 0, settled.Tweens + 1);

        (int Entities, int Objects, int Tweens) PlayARound()
        {
            player.TryToLose();
            player.AskForHelp("Hint");
            for (var level = 0; level < 5; level++) player.Win(takesOffers: false);
            player.VisitTheIslands();
            game.Tap("Skins");
            game.FindTheWayToTheBoard();
            game.Tap(["Pause", "Daily", "Back", "Settings"]);
            game.FindTheWayToTheBoard();

            // Goes back to the same level before counting, since the wins have moved the game on
            // and another board would have other counts.
            LevelService.StartLevel(FirstLevel);
            game.RunSeconds(10);
            return (game.Contexts.allContexts.Sum(context => context.Count), game.Host.ObjectCount, game.Host.TweenCount);
        }
    }
}
