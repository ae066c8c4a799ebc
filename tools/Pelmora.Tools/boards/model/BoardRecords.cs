/*
 * Translates between BoardPlan, whose pieces hold their cells as bits of a ulong, and LevelData,
 * whose records hold Vector3Int positions. ToLevel sorts the pieces into one list per record type,
 * with ArmsOf spelling out a record for each arm; ToBoard folds those arms back into Sides flags.
 * Layers exist only in the records: they are chosen by kind on writing and ignored on reading.
 */
namespace Pelmora.Tools;

/// <summary>Converts between boards and the records of level files.</summary>
public static class BoardRecords
{
    private const int GroundLayer = 0;
    private const int BlockLayer = 1;

    public static Vector3Int GridSize => new(Cells.Side, 3, Cells.Side);

    /// <param name="hint">The cells of the buttons to tap.</param>
    public static LevelData ToLevel(this BoardPlan board, IEnumerable<ulong> hint)
    {
        var level = new LevelData { HintData = [.. hint.Select(cell => PositionOf(cell))] };
        foreach (var piece in board.Pieces)
        {
            var position = PositionOf(piece.Cell);
            switch (piece.Kind)
            {
                case PieceKind.Block:
                    level.PushablesData.Add(new PushableData(position));
                    break;
                case PieceKind.Hole:
                    // Holes alone go on the ground layer; other pieces, and the hint's cells, take
                    // the default layer above it.
                    level.ConsumerData.Add(new ConsumerData(PositionOf(piece.Cell, GroundLayer), piece.Count));
                    break;
                case PieceKind.Belt:
                    // A belt record has room for one direction, so Single throws if the piece
                    // yields no arm or several.
                    level.BeltData.Add(new BeltData(position, ArmsOf(piece, (_, step) => step.ToDirection()).Single()));
                    break;
                case PieceKind.Dispenser:
                    var outlets = ArmsOf(piece, (cell, step) => new DispenserData(cell, step));
                    level.ButtonData.Add(new ButtonData(position, null, outlets, piece.Count));
                    break;
                default:
                    // Every remaining kind is a pusher. Its charges must be 0, because ToPiece
                    // refuses a pusher with any.
                    level.ButtonData.Add(new ButtonData(position, ArmsOf(piece, (cell, step) => new PusherData(cell, step)), null, 0));
                    break;
            }
        }

        return level;
    }

    /// <exception cref="ArgumentException">The level holds something that the solver does not model.</exception>
    public static BoardPlan ToBoard(this LevelData level) => new(
    [
        .. level.PushablesData.Select(block => new Piece(PieceKind.Block, CellOf(block.Position))),
        .. level.ConsumerData.Select(hole => new Piece(PieceKind.Hole, CellOf(hole.Position), Count: hole.Amount)),
        .. level.BeltData.Select(belt => new Piece(PieceKind.Belt, CellOf(belt.Position), Piece.SideOf(belt.Direction))),
        .. level.ButtonData.Where(button => button.GetButtonType() != ButtonType.None).Select(ToPiece),
    ]);

    /// <summary>
    /// Drops Y, so two records that differ only in height land on one cell, and BoardPlan then
    /// rejects them as overlapping.
    /// </summary>
    public static ulong CellOf(Vector3Int position) => Cells.At(position.X, position.Z);

    private static Piece ToPiece(ButtonData button)
    {
        var cell = CellOf(button.Position);
        // Only the outlets' directions are read here; the piece's cell comes from the button.
        if (button.GetButtonType() == ButtonType.Dispenser)
            return new Piece(PieceKind.Dispenser, cell, SidesOf(button.Dispensers.Select(outlet => outlet.Direction)), button.Charges);

        // The record does not name the pusher's shape, so it is worked out from the cells that its
        // arms start from.
        var covered = button.Pushers.Aggregate(0UL, (cells, arm) => cells | CellOf(arm.Position));
        var piece = Piece.PusherOn(covered, SidesOf(button.Pushers.Select(arm => arm.Direction)));
        // Rebuilds the arms that the inferred piece would have, each of length 1, and compares
        // them as sets. Order is ignored, but a missing arm, an extra one or a length of 2 makes
        // the sets differ, and the level is refused rather than loaded as a different board.
        var arms = ArmsOf(piece, (position, step) => (position, step, 1)).ToHashSet();
        var hasUsualArms = arms.SetEquals(button.Pushers.Select(arm => (arm.Position, arm.Direction, arm.Length)));
        return piece.Cell == cell && button.Charges == 0 && hasUsualArms
            ? piece
            : throw new ArgumentException($"The pusher on {cell.Locate()} has charges, long arms or an unusual shape.");
    }

    private static Sides SidesOf(IEnumerable<Vector3Int> steps) =>
        steps.Aggregate(Sides.None, (sides, step) => sides | Piece.SideOf(step.ToDirection()));

    private static List<T> ArmsOf<T>(Piece piece, Func<Vector3Int, Vector3Int, T> create)
    {
        var arms = new List<T>();
        // One record per direction and cell, so a pusher with two cells facing the same way gives
        // two.
        foreach (var direction in Cells.Directions)
            foreach (var cell in piece.Arms(direction).Each())
                arms.Add(create(PositionOf(cell), direction.ToV3Int()));
        return arms;
    }

    private static Vector3Int PositionOf(ulong cell, int layer = BlockLayer)
    {
        var (x, z) = cell.Locate();
        return new Vector3Int(x, layer, z);
    }
}
