/*
 * Checks which level file comes next, whether by order, shuffle, link, direct request or restart.
 * The tests start a headless game at a given number of completed levels, move it on through
 * LevelService or a received link, and compare CurrentLevel, the file being played, with
 * CompletedLevels, the progress. The two are equal while levels come in order and part once files
 * are shuffled or progress runs past the last file. Requests take effect only as frames run, so
 * each is followed by some before anything is asserted.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelOrderTests
{
    /// <summary>
    /// Counts from one, while level files count from zero: 191 shuffles the files 190 to 199.
    /// </summary>
    private const string ShuffleStart = "Service.RandomLevelsStart";

    [Fact]
    public void AfterTheOrderedLevelsEachCyclePlaysEveryOtherFileOnceAndARestartKeepsTheBoardAndTheOrder()
    {
        using var game = new HeadlessGame(LevelFixture.At(188, (ShuffleStart, 191)));
        Assert.Equal(189, game.Advance());

        // Spreading into an array plays the twenty levels once and in order; a lazy sequence would
        // advance the game again each time it was read.
        int[][] cycles = [.. Enumerable.Range(0, 20).Select(_ => game.Advance()).Chunk(10)];

        Assert.All(cycles, cycle => Assert.Equal(Enumerable.Range(190, 10), cycle.Order()));
        Assert.NotEqual(cycles[0], cycles[1]);
        Assert.True(game.State.isLevelReused);

        var next = StartLevelSystem.NextRandomLevel;
        game.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal((cycles[1][^1], next), (LevelService.CurrentLevel, StartLevelSystem.NextRandomLevel));
        // NextRandomLevel counts from one as well, so a value of 195 announces file 194.
        Assert.Equal(next - 1, game.Advance());
    }

    /// <summary>
    /// A link is taken from 0 up to MaxLevel, even past the last file, and then becomes the
    /// progress; a refused one leaves the 3 completed levels as they were. With progress at 250 the
    /// next file must still be an existing one, whatever the shuffle start or the optimisation
    /// says, and the same one must load after a restart.
    /// </summary>
    [Theory]
    [InlineData(0, false, "250", 250)]
    [InlineData(201, false, "250", 250)]
    [InlineData(61, true, "250", 250)]
    [InlineData(61, true, "999999", LevelDynamicLinkProcessor.MaxLevel)]
    [InlineData(61, true, "1000000", 3)]
    [InlineData(61, false, "-7", 3)]
    [InlineData(61, false, "-1", 3)]
    [InlineData(61, false, "many", 3)]
    public void NoLinkOrRemoteValueLeadsToAMissingFile(int shuffleStart, bool isOptimised, string linkedLevel, int completed)
    {
        using var game = LevelFixture.Playing(LevelFixture.At(3, (ShuffleStart, shuffleStart), (LevelFixture.Optimisation, isOptimised)));

        game.StandIns.Firebase.ReceiveLink(new Uri($"https://pelmora.example/?level={linkedLevel}"));
        game.RunUntilAtRest();
        Assert.Equal(completed, LevelService.CompletedLevels);

        var next = game.Advance();
        game.Restart();
        Assert.InRange(next, 0, LevelService.LevelCount - 1);
        Assert.Equal(LevelFile.NameOf(next), game.State.levelData.LevelKey);
    }

    /// <summary>
    /// However a level is come to, a file whose board cannot be played is passed over, with one line that names it and its fault, for
    /// the level that the same way comes to next; it counts as played.
    /// </summary>
    [Theory]
    [InlineData("stored", 41, 42)]
    [InlineData("next", 41, 42)]
    [InlineData("linked", 20, 21)]
    [InlineData("chosen", 20, 21)] // as by the debug panel's level field, or by a switch to the game at a level
    [InlineData("shuffled", 0, 0)]
    public void ALevelThatCannotBePlayedIsPassedOverHoweverItIsComeTo(string way, int broken, int played)
    {
        var isShuffled = way == "shuffled";
        // The stored way starts on the broken level itself, the shuffled one on the last level
        // before the shuffle, and the others at 40, away from the broken file.
        var options = LevelFixture.At(way == "stored" ? broken : isShuffled ? 189 : 40, (ShuffleStart, 191)) with
        {
            Content = catalog => catalog.Add(LevelFile.NameOf(broken), () => new TextResource("{}")),
            ExpectedErrors = ["cannot be played"],
        };
        // In the shuffled case the broken number is still a placeholder, so nothing is damaged
        // yet.
        using var game = LevelFixture.Playing(isShuffled ? options with { Content = null } : options);

        // An install draws its shuffled order, so the file that comes next is known once the level before it has started.
        if (isShuffled) broken = StartLevelSystem.NextRandomLevel - 1;
        if (isShuffled) Resources.Catalog.Add(LevelFile.NameOf(broken), () => new TextResource("{}"));
        if (way is "next" or "shuffled") LevelService.StartNextLevel();
        if (way == "linked") game.StandIns.Firebase.ReceiveLink(new Uri($"https://pelmora.example/?level={broken}"));
        if (way == "chosen") LevelService.StartLevel(broken);
        game.RunUntilAtRest();

        var line = $"The level \"{LevelFile.NameOf(broken)}\" cannot be played: it has no button that pushes or dispenses.";
        Assert.Equal([line], game.Log.Errors);
        // The shuffle decides which file follows, so it is read from the game and held to the
        // range 190 to 199 below.
        if (isShuffled) played = LevelService.CurrentLevel;
        Assert.NotEqual(broken, played);
        Assert.InRange(played, isShuffled ? 190 : played, isShuffled ? 199 : played);
        // Shuffled progress goes from 189 to 190 for the broken file and to 191 for passing over
        // it, whichever file is then played. In the other cases progress and file are the same
        // number.
        Assert.Equal((played, isShuffled ? 191 : played), (LevelService.CurrentLevel, LevelService.CompletedLevels));
        Assert.Equal(LevelFile.NameOf(played), game.State.levelData.LevelKey);
        Assert.NotEmpty(game.Buttons);
    }

    [Fact]
    public void ALinkNeverLowersTheHighestLevelAndOnAnEndedLevelItIsWhatComesNext()
    {
        using var game = LevelFixture.Playing(LevelFixture.At(40));
        var highest = LevelService.HighestLevel;

        Link("-5");
        Assert.Equal((40, highest), (LevelService.CompletedLevels, LevelService.HighestLevel));
        Assert.Contains(
            "[WARN]  LevelDynamicLinkProcessor: A link is refused: its level is not a number from 0 to 999999", game.Log.Messages);

        Link("12");
        Assert.Equal((12, 12, highest), (LevelService.CompletedLevels, LevelService.CurrentLevel, LevelService.HighestLevel));
        game.Restart();
        Assert.Equal((12, highest), (LevelService.CompletedLevels, LevelService.HighestLevel));
        game.StartPlaying();

        game.WinLevel();
        game.RunUntil(() => game.CanTap("Continue"));
        // The level has ended, so the link waits: progress stays at 12 until Continue, which then
        // leads to 60 instead of 13.
        Link("60");
        Assert.Equal(12, LevelService.CompletedLevels);
        game.ContinueToNextBoard();

        Assert.Equal(60, LevelService.CompletedLevels);
        Assert.InRange(LevelService.HighestLevel, highest, LevelService.LevelCount - 1);
        Assert.True(game.Shows("Level 61"));

        void Link(string level)
        {
            game.StandIns.Firebase.ReceiveLink(new Uri($"https://pelmora.example/?level={level}"));
            game.RunUntilAtRest();
        }
    }

    [Fact]
    public void TheLastRequestOfAFrameWinsAndCancelsThePopupOfTheLevelBefore()
    {
        using var game = LevelFixture.Playing(new GameOptions());
        game.WinLevel();

        LevelService.StartLevel(7);
        LevelService.StartLevel(9);
        // Long enough for the popup of the win to appear if it had not been cancelled. The two
        // starts tracked are the opening level and level 9; level 7 is never started.
        game.RunSeconds(3);

        Assert.Equal(2, game.Tracked("TrackLevelStart").Length);
        Assert.Equal(9, LevelService.CurrentLevel);
        Assert.False(ModalService.Instance.HasAnyModalUi());
    }

    /// <summary>
    /// Level 199 is the last file, and 339 lies 140 further on, one full round of repeats at this
    /// setting.
    /// </summary>
    [Theory]
    [InlineData(198, false)]
    [InlineData(199, true)]
    [InlineData(200, false)]
    [InlineData(339, true)]
    public void AllLevelsAreReportedAsCompletedAtTheLastAndAfterEachRoundOfRepeats(int level, bool isReported)
    {
        using var game = new HeadlessGame(LevelFixture.At(level, (ShuffleStart, 200)));

        game.State.isLevelComplete = true;
        game.RunFrames();

        Assert.Equal(isReported, game.Tracked("TrackCompleteAllLevels").Length == 1);
    }
}
