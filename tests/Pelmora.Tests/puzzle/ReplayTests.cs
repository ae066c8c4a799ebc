/*
 * Plays whole levels through LevelReplay and compares how they end with what the hints and the
 * solver's rules promise. For a random board, RandomBoard makes the plan, TryTap plays the taps by
 * the rules and cuts the list where the level ends, and the same shortened list then goes into the
 * level file that the game plays. The last test gives ReplayCommand files that cannot be played
 * along with one that can, and reads its output line by line.
 */
using Pelmora.Tools;
using Piece = Pelmora.Tools.Piece;

namespace Pelmora.Tests;

public sealed class ReplayTests
{
    /// <summary>
    /// At 17 frames a second each step is over three times as long as at 60, and the outcome must
    /// not depend on that.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(17)]
    public void TheHintsOfEveryShippedLevelWinInTheRealGame(float frameRate)
    {
        var resources = PelmoraApp.CreateResources();
        // Collects the names of the failing levels rather than stopping at the first, so that the
        // failure message lists them.
        var notWon = Enumerable.Range(0, 200)
            .Select(LevelFile.NameOf)
            .Where(name => LevelReplay.Run(resources.Get<TextResource>(name).Text, frameRate).Verdict != "won");

        Assert.Empty(notWon.ToList());
    }

    /// <summary>The solver and the game are written apart: on boards that neither was made for, they must end alike.</summary>
    [Fact]
    public void TheSolversRulesEndRandomBoardsAsTheGameDoes()
    {
        // The fixed seed gives the same boards and taps on each run, so a failure can be repeated.
        // Another draw added anywhere in the loop changes the boards that follow.
        var random = new RandomService(seed: 3);
        var compared = 0;
        for (var attempt = 0; attempt < 120; attempt++)
        {
            var plan = RandomBoard(random);
            var rules = new BoardRules(plan);
            // The list has to be made here: a lazy sequence would draw new taps each time it was
            // read, and TryTap shortens the list in place.
            var taps = Enumerable.Range(0, 8).Select(_ => random.Int(rules.ButtonCount)).ToList();
            // Boards whose belts form a circuit, or whose taps show a flaw, are not compared.
            if (rules.HasCircuit() || !TryTap(rules, taps, out var end)) continue;

            var played = LevelReplay.Run(LevelFile.ToJson(plan.ToLevel(taps.Select(rules.CellOf))));
            var board = $"{BoardDrawing.Draw(plan)}\ntapped {string.Join(' ', taps)}";
            // Both texts begin with the board and its taps, which puts the failing case in the
            // message. The blocks are sorted on both sides, as their order means nothing.
            Assert.Equal(
                $"{board}\n{Describe(Blocks(end), Holes(plan, end))}",
                $"{board}\n{Describe(played.Blocks.Select(cell => (cell[0], cell[1])).Order(), played.Holes)}");
            compared++;
        }

        // Without a lower limit the test would pass even if nearly every board were skipped.
        Assert.InRange(compared, 60, 120);

        static string Describe(IEnumerable<(int, int)> blocks, IEnumerable<int> holes) =>
            $"blocks {string.Join(' ', blocks)}, holes {string.Join(' ', holes)}";

        static IEnumerable<(int, int)> Blocks(BoardState state)
        {
            List<(int, int)> cells = [];
            foreach (var cell in state.Blocks.Each()) cells.Add(cell.Locate());
            return cells.Order();
        }

        // Holes and dispensers keep their counts in the slots of one row, in the order of the pieces.
        static IEnumerable<int> Holes(BoardPlan plan, BoardState state) => plan.Pieces
            .Where(piece => piece.Kind is PieceKind.Hole or PieceKind.Dispenser)
            .Select((piece, slot) => (piece.Kind, Count: state.CountIn(slot)))
            .Where(slot => slot.Kind == PieceKind.Hole)
            .Select(slot => slot.Count);
    }

    [Fact]
    public void AFileThatCannotBePlayedIsReportedAndTheOthersArePlayed()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The added belt lies under the block on (0, 1) and closes a ring: east to (1, 1), south
        // to (1, 0), west to (0, 0) and north again. The drawing cannot show it, since a cell has
        // one sign.
        var circling = Drawn.Level("> . o1 / # ~v / ~^ ~<", level => level.BeltData.Add(new(new(0, 1, 1), Direction.East)));
        // In the last file the hint pushes the block from x 1 to x 2, out of the pusher's reach
        // and short of the hole. That is a lost level, not an error.
        string[] files = [Write("circling", circling), Write("broken", "{ ["), Write("empty", "{}"),
            Write("lost", Drawn.Level("> # . o2", level => level.HintData.Add(new(0, 1, 0))))];
        var output = new StringWriter();

        // The result is 1 because some files failed, although the last one was played.
        Assert.Equal(1, ReplayCommand.Replay(files, output));

        var lines = output.ToString().Split('\n');
        Assert.All(lines[..3], line => Assert.Contains("\"error\":", line));
        Assert.Contains("The level cannot be played: it has no button that pushes or dispenses.", lines[2]);
        Assert.EndsWith("""lost","verdict":"lost","blocks":[[2,0]],"holes":[2]}""", lines[3].Trim());
        folder.Delete(recursive: true);

        string Write(string name, string json)
        {
            var path = Path.Combine(folder.FullName, name);
            File.WriteAllText(path, json);
            return path;
        }
    }

    /// <summary>
    /// Taps as the solver does, and says whether the game could play it any differently. The taps after the end of the level are
    /// left out, since the game takes none.
    /// </summary>
    private static bool TryTap(BoardRules rules, List<int> taps, out BoardState state)
    {
        state = rules.Start;
        for (var tap = 0; tap < taps.Count; tap++)
        {
            rules.Tap(ref state, taps[tap], new Activity(), out var flaw);
            if (flaw != Flaw.None) return false;
            // The loop ends with the shortened list: if the third of eight taps wins, five are
            // removed and three are left for the game to play.
            if (rules.IsWon(state) || rules.IsLost(state)) taps.RemoveRange(tap + 1, taps.Count - tap - 1);
        }

        return true;
    }

    /// <summary>A dozen pieces of every kind, anywhere on the grid, with a button and a hole that the level cannot fill soon.</summary>
    private static BoardPlan RandomBoard(RandomService random)
    {
        // Repeated kinds are drawn more often: a block comes up four times in fourteen, a
        // dispenser once.
        PieceKind[] kinds = [PieceKind.Block, PieceKind.Block, PieceKind.Block, PieceKind.Block, PieceKind.Hole, PieceKind.Hole,
            PieceKind.Belt, PieceKind.Belt, PieceKind.Pusher, PieceKind.WidePusher, PieceKind.TallPusher, PieceKind.WidePusher,
            PieceKind.TallPusher, PieceKind.Dispenser];
        List<Piece> pieces = [new(PieceKind.Pusher, Cells.At(0, 0), Sides.East), new(PieceKind.Hole, Cells.At(6, 0), Count: 9)];
        var covered = pieces.Aggregate(0UL, (cells, piece) => cells | piece.Covered);
        // A piece that does not fit uses up an attempt, so a board may end with fewer than twelve
        // pieces.
        for (var attempt = 0; attempt < 40 && pieces.Count < 12; attempt++)
        {
            var kind = random.Element(kinds);
            // Belts point one way. About half of the buttons have one arm, and the rest a mix
            // drawn from 1 upwards, so that none is without an arm.
            var sides = kind switch
            {
                PieceKind.Block or PieceKind.Hole => Sides.None,
                PieceKind.Belt => Piece.SideOf((Direction)random.Int(4)),
                _ when random.Bool(0.5f) => Piece.SideOf((Direction)random.Int(4)),
                _ => (Sides)random.Int(1, 16),
            };
            var count = kind is PieceKind.Hole or PieceKind.Dispenser ? random.Int(1, 4) : 0;
            var piece = new Piece(kind, Cells.At(random.Int(Cells.Side), random.Int(Cells.Side)), sides, count);
            // A level file knows the cells of a button from its own cell and those of its arms only.
            var arms = 0UL;
            foreach (var direction in Cells.Directions) arms |= piece.Arms(direction);
            // Counting the cells off the grid as covered rejects overlaps and overhangs in one
            // test. A two-cell button is also dropped if its second cell has no arm, as the level
            // file would lose that cell.
            if (piece.Covered.Meets(covered | ~Cells.Grid) || (piece.IsTwoCell && (piece.Covered & ~arms & ~piece.Cell) != 0)) continue;

            pieces.Add(piece);
            covered |= piece.Covered;
        }

        return new BoardPlan(pieces);
    }
}
