using System.Text.RegularExpressions;

namespace Pelmora.Tools.Tests;

public sealed class BoardRulesTests
{
    /// <summary>Taps name buttons by their place on the board, counted from the south-west along the rows.</summary>
    [Theory]
    [InlineData("> # # .", "0", "> . # #")] // the whole row moves
    [InlineData("> . # .", "0", "> . # .")] // an arm reaches one cell
    [InlineData("> # # <", "0", "> # # <")] // a button blocks the row
    [InlineData(". # >< # <", "0", "# . >< # <")] // arms that face different ways do not hold each other up
    [InlineData("=v = / # # / . .", "0", "=v = / . . / # #")]
    [InlineData("=v = / # # / . <", "1", "=v = / # # / . <")] // one blocked row holds both
    [InlineData("=v = / # . / . .", "0", "=v = / . . / # .")]
    [InlineData("> # # o2 #", "0", "> . # o1 #")] // the hole ends the row
    [InlineData("d3> o1 .", "000", "d0> o0# #")] // a filled hole is floor
    [InlineData("d1> . .", "00", "d0> # .")]
    [InlineData(". d2>< # <", "0", "# d1>< # <")] // a blocked outlet makes nothing
    [InlineData("> # ~> ~v / . . . ~v / . . . .", "0", "> . ~> ~v / . . . ~v / . . . #")]
    [InlineData("> # ~> # o1", "0", "> . ~> # o0")] // a rider shoves the row ahead
    [InlineData("> # ~> # ~v / . . . . o1", "0", "> . ~> # ~v / . . . . o0")] // and may start another ride
    [InlineData("> # ~> # <", "0", "> . ~># # <")] // a rider waits behind a blocked row
    [InlineData(". . . v . / > # ~> # < / . . . . .", "02", ". . . v . / > . ~> # < / . . . # .")] // and goes on once it is free
    [InlineData(". ~< d1>< ~> .", "0", "# ~< d0>< ~> #")] // rides that never meet
    public void TapsLeadToTheBoardAtRest(string before, string taps, string after)
    {
        var rules = new BoardRules(BoardDrawing.Parse(before));
        var state = rules.Start;
        foreach (var tap in taps)
        {
            rules.Tap(ref state, tap - '0', new Activity(), out var flaw);
            Assert.Equal(Flaw.None, flaw);
        }

        // A # after another sign is a block that stands on that piece.
        var ground = new BoardRules(BoardDrawing.Parse(Regex.Replace(after, @"(?<=\S)#", "")));
        var blocks = new BoardRules(BoardDrawing.Parse(Regex.Replace(after, @"\S+#", "#")));
        Assert.Equal(new BoardState(blocks.Start.Blocks, ground.Start.Counts), state);
    }

    [Theory]
    [InlineData("# < o1", Flaw.LeavesGrid)]
    [InlineData("~< # < o1", Flaw.LeavesGrid)]
    [InlineData(". / ~^ / ~^ / d3^v / ~v / ~v / . o1", Flaw.LeavesGrid)] // at both ends of one column
    [InlineData("=v = . / # # . / ~> ~> o2", Flaw.Race)] // one behind the other
    [InlineData("d1>v ~v / ~> o2", Flaw.Race)] // two ways into one cell
    [InlineData("> # ~> ~v / o1 . ~^ ~<", Flaw.Circuit)]
    [InlineData("d2> ~> . ~v / o1 ~^ ~< ~<", Flaw.Circuit)] // two blocks would shove each other over the gap
    [InlineData("> # ~> ~v / o1 . ~< ~<", Flaw.None)]
    public void BoardsThatTheGameCouldPlayDifferentlyAreFlawed(string drawing, Flaw flaw) =>
        Assert.Equal(flaw, new Solver().Grade(BoardDrawing.Parse(drawing)).Flaw);

    [Theory]
    [InlineData(". v . . / . # v . / > . # o1 / . . o1 .", 3, 0, 0.25, 0)]
    [InlineData(". v . . . / . # . . . / > . # . o1 / . # . . . / . ^ . . .", 4, 0, 1, 0)] // pushes that undo each other
    [InlineData(". v . / > # o1 / . ~v . / . < .", 1, 0, 0.5, 0.5)] // a block stuck on a belt keeps the level from being lost
    [InlineData("> # o2", 1, 1, 0, 0)]
    public void TheSolverGradesABoard(string drawing, int taps, int shortfall, double winRate, double stallRate)
    {
        var grade = new Solver().Grade(BoardDrawing.Parse(drawing, west: 1, south: 1));

        Assert.Equal((taps, shortfall), (grade.Taps, grade.Shortfall));
        Assert.Equal(winRate, grade.RandomWinRate, 0.01);
        Assert.Equal(stallRate, grade.RandomStallRate, 0.01);
    }
}
