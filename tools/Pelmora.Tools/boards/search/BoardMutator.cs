/*
 * Proposes new boards to a search: Mutate runs a random chain of edits over a board's pieces, and
 * Simplifications yields boards with a little less on them. Both work in the one list _pieces,
 * which they refill from the given board first, so an instance can serve only one thread. Edits go
 * through Put and Clear, which see to the frame, to overlaps and to twins; Shift alone writes to
 * the list directly. An edit may do nothing or lose a piece on the way, since Mutate judges only
 * the outcome.
 */
namespace Pelmora.Tools;

/// <summary>Makes small random changes to a board within a recipe, mostly where its blocks can get to.</summary>
public sealed class BoardMutator
{
    /// <summary>
    /// BoardRules gives each hole and dispenser a slot in the solver's state and throws when slots
    /// or counts run over, so both limits must stay within those of BoardState.
    /// </summary>
    private const int MaxCharges = 4;
    private const int MaxHolesAndDispensers = 6;

    private readonly Recipe _recipe;
    private readonly RandomService _random;
    private readonly ulong _frame;
    private readonly List<Action> _edits;
    private readonly List<Piece> _pieces = [];
    /// <summary>
    /// Where edits prefer to aim; set by Mutate and moved along by Shift.
    /// </summary>
    private ulong _trails;

    public BoardMutator(Recipe recipe, RandomService random)
    {
        (_recipe, _random, _frame) = (recipe, random, recipe.Frame.Mask);

        // An edit that is listed twice is made twice as often.
        _edits = [AddPusher, AddPusher, AddBlock, AddHole, FeedHole, PushHoleOn, Remove, Remove, Nudge, Nudge, TurnArm, Recount, Shift];
        // Deep holes need no edit of their own, since FeedHole and Recount already go up to the
        // recipe's HoleDepth.
        if (recipe.Mechanics.HasFlag(Mechanics.Belts)) _edits.AddRange([AddBelt, CarryHoleOn]);
        if (recipe.Mechanics.HasFlag(Mechanics.Dispensers)) _edits.Add(AddDispenser);
        if (recipe.Mechanics.HasFlag(Mechanics.TwoCellButtons)) _edits.Add(AddTwoCellPusher);
    }

    /// <summary>A changed board, or null when the changes led to nothing worth grading.</summary>
    /// <param name="reached">The cells that the board's blocks can get to.</param>
    public BoardPlan? Mutate(BoardPlan board, ulong reached)
    {
        _pieces.Clear();
        _pieces.AddRange(board.Pieces);
        _trails = (reached | board.CellsOf(piece => piece.Kind == PieceKind.Block)) & _frame;

        // Half of the calls make one edit, a quarter two, and so on, which lets a change through
        // that needs several steps at once.
        do _random.Element(_edits)();
        while (CoinToss());

        // Only holes and dispensers have a count, and twins are counted too.
        var isPlayable = _pieces.Exists(piece => piece.Kind == PieceKind.Hole)
            && _pieces.Count(piece => piece.Count > 0) <= MaxHolesAndDispensers;
        return isPlayable && !_pieces.SequenceEqual(board.Pieces) ? new BoardPlan(_pieces) : null;
    }

    /// <summary>Every board that has one piece, one arm or one charge fewer.</summary>
    public IEnumerable<BoardPlan> Simplifications(BoardPlan board)
    {
        foreach (var piece in board.Pieces.Where(piece => piece.Kind != PieceKind.Hole))
        {
            yield return With(piece, null);
            // With a count of 1 the next step down is the removal above.
            if (piece.Count > 1) yield return With(piece, piece with { Count = piece.Count - 1 });
            // Without its last needed arm a piece is refused by Put, which gives the same board as
            // removing it.
            foreach (var direction in Enum.GetValues<Direction>().Where(piece.Faces))
                yield return With(piece, piece with { Sides = piece.Sides & ~Piece.SideOf(direction) });
        }

        BoardPlan With(Piece old, Piece? replacement)
        {
            _pieces.Clear();
            _pieces.AddRange(board.Pieces);
            Clear(old.Covered);
            if (replacement is { } piece) Put(piece);
            return new BoardPlan(_pieces);
        }
    }

    private void AddPusher() => Aim(TrailCell(), AnyDirection());

    private void AddBlock() => Put(new Piece(PieceKind.Block, CoinToss() ? TrailCell() : AnyCell(_frame)));

    private void AddHole()
    {
        // Half the time an existing hole moves and keeps its depth.
        if (CoinToss() && TryPick(PieceKind.Hole, out var hole)) Clear(hole.Cell);
        else hole = new Piece(PieceKind.Hole, 0, Count: 1);
        Put(hole with { Cell = TrailCell() });
    }

    private void FeedHole()
    {
        // One more block comes with room for one more, unless AddHole merely moves a hole.
        AddBlock();
        if (TryPick(PieceKind.Hole, out var hole) && hole.Count < _recipe.HoleDepth) Put(hole with { Count = hole.Count + 1 });
        else AddHole();
    }

    private void PushHoleOn()
    {
        if (!TryPick(PieceKind.Hole, out var hole)) return;

        var direction = AnyDirection();
        // A block that used to drop in here is now pushed one cell further, to where the hole
        // goes. If that cell is outside the frame, the hole is gone.
        Clear(hole.Cell);
        Aim(hole.Cell, direction);
        Put(hole with { Cell = hole.Cell.Step(direction) });
    }

    private void CarryHoleOn()
    {
        if (!TryPick(PieceKind.Hole, out var hole)) return;

        var direction = AnyDirection();
        // The belt takes the hole's cell, so Put clears the hole away without a separate call.
        Put(new Piece(PieceKind.Belt, hole.Cell, Piece.SideOf(direction)));
        Put(hole with { Cell = hole.Cell.Step(direction) });
    }

    private void AddBelt()
    {
        var (cell, direction) = (TrailCell(), AnyDirection());
        for (var length = _random.Int(1, 4); length > 0; length--, cell = cell.Step(direction))
            Put(new Piece(PieceKind.Belt, cell, Piece.SideOf(direction)));
    }

    private void AddDispenser()
    {
        var direction = AnyDirection();
        var outlet = TrailCell();
        if (CoinToss()) Clear(outlet);
        Put(new Piece(PieceKind.Dispenser, outlet.Step(direction.Opposite()), Piece.SideOf(direction), _random.Int(1, MaxCharges)));
    }

    private void AddTwoCellPusher()
    {
        var direction = AnyDirection();
        var cell = TrailCell().Step(direction.Opposite());
        // One or three quarter turns from the arm's direction give the button's long side: east
        // (1) leads to south (2) or north (0).
        var across = (Direction)(((int)direction + (CoinToss() ? 1 : 3)) % 4);
        var covered = cell | cell.Step(across);
        // This must come before PusherOn, which expects true neighbours. South of (2, 0) wraps to
        // (2, 7), and PusherOn would take that pair for a tall button on (2, 0) and (2, 1).
        if (!covered.Meets(~_frame)) Put(Piece.PusherOn(covered, Piece.SideOf(direction)));
    }

    private void Remove()
    {
        if (TryPick(null, out var piece)) Clear(piece.Covered);
    }

    private void Nudge()
    {
        if (!TryPick(null, out var piece)) return;

        Clear(piece.Covered);
        // A step out of the frame is refused after the piece was cleared, so it then amounts to a
        // removal.
        Put(piece with { Cell = _random.Int(3) == 0 ? TrailCell() : piece.Cell.Step(AnyDirection()) });
    }

    private void TurnArm()
    {
        if (!TryPick(null, out var piece) || piece.Sides == Sides.None) return;

        var side = Piece.SideOf(AnyDirection());
        // A button gains or loses the arm, while a belt runs one way only and is turned. Losing
        // the last arm is refused by Put and changes nothing.
        Put(piece with { Sides = piece.IsButton ? piece.Sides ^ side : side });
    }

    private void Recount()
    {
        if (!TryPick(CoinToss() ? PieceKind.Hole : PieceKind.Dispenser, out var piece)) return;

        // Math.Clamp throws if the upper limit is below 1, so a recipe needs a HoleDepth of at
        // least 1.
        var most = piece.Kind == PieceKind.Hole ? _recipe.HoleDepth : MaxCharges;
        Put(piece with { Count = Math.Clamp(piece.Count + (CoinToss() ? 1 : -1), 1, most) });
    }

    private void Shift()
    {
        var direction = AnyDirection();
        // A shift would pull twins out of their reflection, and one piece at the edge is enough to
        // hold the whole board back.
        if (_recipe.Symmetry != Reflection.None || _pieces.Exists(piece => piece.Covered.Step(direction).Meets(~_frame))) return;

        for (var i = 0; i < _pieces.Count; i++) _pieces[i] = _pieces[i] with { Cell = _pieces[i].Cell.Step(direction) };
        _trails = _trails.Step(direction) & _frame;
    }

    /// <summary>Has a pusher face a cell, by giving the button behind it another arm if there is one.</summary>
    private void Aim(ulong target, Direction direction)
    {
        var cell = target.Step(direction.Opposite());
        var index = _pieces.FindIndex(piece => piece.IsButton && piece.Covered.Meets(cell));
        var button = index < 0 ? new Piece(PieceKind.Pusher, cell) : _pieces[index];
        Put(button with { Sides = button.Sides | Piece.SideOf(direction) });
    }

    /// <summary>Places a piece and its twin over whatever stood there, unless it makes no sense or does not fit.</summary>
    private void Put(Piece piece)
    {
        // Refusal comes before clearing, so a piece turned down here leaves the board untouched.
        if (piece.Covered.Meets(~_frame) || !IsWhole(piece)) return;

        Clear(piece.Covered);
        var twin = Twin(piece);
        // Without symmetry the twin is the piece itself and is added once. Mirrored in a frame
        // seven wide, a wide button on columns 2 and 3 lands on 3 and 4; such a partial overlap
        // drops the piece, and its cells stay cleared.
        if (!twin.Covered.Meets(piece.Covered)) _pieces.Add(twin);
        else if (twin.Covered != piece.Covered) return;
        _pieces.Add(piece);
    }

    /// <summary>
    /// A piece also goes when only its twin is hit.
    /// </summary>
    private void Clear(ulong cells) => _pieces.RemoveAll(piece => (piece.Covered | Twin(piece).Covered).Meets(cells));

    private Piece Twin(Piece piece) =>
        _recipe.Symmetry == Reflection.None ? piece : _recipe.Symmetry.Apply(piece, _recipe.Frame, _recipe.Frame);

    // In the game only arms are solid, so a two-cell button needs one on each of its cells.
    private static bool IsWhole(Piece piece) => piece.Kind switch
    {
        PieceKind.Block or PieceKind.Hole => true,
        PieceKind.WidePusher => piece.Faces(Direction.North) || piece.Faces(Direction.South),
        PieceKind.TallPusher => piece.Faces(Direction.East) || piece.Faces(Direction.West),
        _ => piece.Sides != Sides.None,
    };

    private bool TryPick(PieceKind? kind, out Piece picked)
    {
        var candidates = kind is null ? _pieces : _pieces.FindAll(piece => piece.Kind == kind);
        picked = candidates.Count > 0 ? _random.Element(candidates) : default;
        return candidates.Count > 0;
    }

    private bool CoinToss() => _random.Bool(0.5f);

    private Direction AnyDirection() => Cells.Directions[_random.Int(Cells.Directions.Length)];

    /// <summary>
    /// A run starts from an empty board without trails, so the whole frame serves then.
    /// </summary>
    private ulong TrailCell() => AnyCell(_trails != 0 ? _trails : _frame);

    private ulong AnyCell(ulong cells)
    {
        // Each round drops the lowest cell, so every cell is equally likely: from bits 10110, a
        // skip of 1 leaves 10100 and picks 100.
        for (var skip = _random.Int(cells.Count()); skip > 0; skip--) cells &= cells - 1;
        return cells.Lowest();
    }
}
