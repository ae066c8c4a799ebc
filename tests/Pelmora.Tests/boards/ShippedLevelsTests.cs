/*
 * Loads and grades all shipped levels once, then holds the results to limits on soundness,
 * difficulty, variety and tidiness. Levels are read through the same check as in play and solved
 * by the solver, so hints and grades are tested against the real rules. The limits go by position
 * in the set, so moving a level can break a test even if its board is unchanged.
 */
namespace Pelmora.Tools.Tests;

/// <summary>Holds the level files, as they ship, to what the set promises.</summary>
public sealed class ShippedLevelsTests
{
    /// <summary>
    /// Static because solving every board is work that all tests can share. A level that cannot be
    /// read or graded throws here and so fails every test of the class.
    /// </summary>
    private static readonly Review[] Levels = [.. Enumerable.Range(0, Curriculum.LevelCount).Select(index =>
    {
        var board = Read(index).ToBoard();
        return new Review(board, new Solver().Grade(board));
    })];

    [Fact]
    public void EveryHintIsAShortestSolutionOfASoundBoard() => Assert.All(Levels, (level, index) =>
    {
        Assert.True(level.Grade.IsSolvable);

        var hint = Read(index).HintData;
        var rules = new BoardRules(level.Board);
        var state = rules.Start;
        foreach (var cell in hint) Assert.True(rules.Tap(ref state, rules.ButtonAt(BoardRecords.CellOf(cell)), new Activity(), out _));

        // Playing the hint tap by tap must win, and the next check makes it as short as the
        // solver's best.
        Assert.True(rules.IsWon(state));
        Assert.Equal(level.Grade.Taps, hint.Count);
        // Writing the board and hint out again must give the very same text, so a level edited by
        // hand into another layout fails.
        Assert.Equal(Text(index), LevelFile.ToJson(level.Board.ToLevel(hint.Select(BoardRecords.CellOf))));
    });

    [Fact]
    public void TheOrderedLevelsStartGentlyAndClimb()
    {
        Assert.All(Levels[..10], level => Assert.InRange(level.Grade.Taps, 1, 6));
        Assert.InRange(MedianTaps(Levels[40..60]), 9, 24);
        Assert.True(MedianTaps(Levels[20..40]) < MedianTaps(Levels[40..60]));
    }

    [Fact]
    public void TheShuffledLevelsNeedThought()
    {
        var shuffled = Levels[Curriculum.FirstShuffled..];

        Assert.All(shuffled, level => Assert.InRange(level.Grade.Taps, 7, 24));
        Assert.InRange(MedianTaps(shuffled), 10, 24);
        Assert.InRange(shuffled.Count(level => level.Grade.Taps >= 15), 25, shuffled.Length);
        // At least nine tenths, in whole numbers, must be won by random play less than one time in
        // twenty.
        Assert.InRange(shuffled.Count(level => level.Grade.RandomWinRate < 0.05), shuffled.Length * 9 / 10, shuffled.Length);
        // With 15 taps, for example, between 7 and 15 of them must count as choices.
        Assert.All(shuffled, level => Assert.InRange(level.Grade.Choices, level.Grade.Taps / 2, level.Grade.Taps));
    }

    [Theory]
    [InlineData(Mechanics.Belts, 50, PieceKind.Belt)]
    [InlineData(Mechanics.Dispensers, 50, PieceKind.Dispenser)]
    [InlineData(Mechanics.TwoCellButtons, 40, PieceKind.WidePusher, PieceKind.TallPusher)]
    [InlineData(Mechanics.DeepHoles, 50)]
    public void EnoughLevelsNeedEachMechanic(Mechanics mechanic, int least, params PieceKind[] pieces)
    {
        var solver = new Solver();
        // A level needs a mechanic if the board can no longer be solved once those pieces are
        // taken away. Deep holes name no pieces to remove, so there the flag alone decides.
        var needing = Levels.Where(level => level.Mechanics.HasFlag(mechanic)).Count(level =>
            pieces is [] || solver.Grade(new BoardPlan(level.Board.Pieces.Where(piece => !pieces.Contains(piece.Kind)))).Shortfall > 0);

        Assert.InRange(needing, least, Levels.Length);
    }

    [Fact]
    public void NoTwoLevelsAreTheSame()
    {
        // Shows first, on the last level, that reflecting a board keeps its fingerprint, so the
        // comparison below also catches mirrored copies.
        Assert.All(Reflections.All, way => Assert.Equal(Levels[^1].Board.Fingerprint(), Levels[^1].Board.Centred(way).Fingerprint()));
        Assert.Distinct(Levels.Select(level => level.Board.Fingerprint()));
    }

    [Fact]
    public void BoardsAreTidy() => Assert.All(Levels, (level, index) =>
    {
        Assert.InRange(level.IdleButtons, 0, 1);
        Assert.InRange(level.DeepestHole, 1, 5);
        Assert.InRange(level.Grade.LongestRepeat(), 1, Recipe.MaxRepeat);
        Assert.Equal((0, 0, 0), (level.IdleBelts, level.DeadArms, level.CellsOutOfView));

        // The tutorial's fingers fix the cells of the first three.
        if (index < 3) return;
        Assert.Equal(0, level.HiddenPieces);
        Assert.Equal(level.Board.Bounds, level.Board.Centred().Bounds);
    });

    /// <summary>
    /// The same index and seed must give the same pieces, so a change to the generator that alters
    /// one of these boards shows here.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(21)]
    [InlineData(22)]
    public void TheGeneratorMakesTheShippedBoardAgain(int index) =>
        Assert.Equal(Levels[index].Board.Pieces, LevelMaker.Make(index, LevelMaker.ShippedSeed).Pieces);

    private static string Text(int index) => File.ReadAllText(
        Path.Combine(System.AppContext.BaseDirectory, "Resources", "Levels", LevelFile.NameOf(index) + LevelFile.Extension));

    /// <summary>Through the check that the game makes of a level before it is played.</summary>
    private static LevelData Read(int index) => LevelFile.ParseToPlay(Text(index), BoardRecords.GridSize);

    /// <summary>
    /// For an even count this is the lower of the two middle values: of 20 levels it takes index 9,
    /// the tenth smallest.
    /// </summary>
    private static int MedianTaps(Review[] levels) => levels.Select(level => level.Grade.Taps).Order().ElementAt((levels.Length - 1) / 2);
}
