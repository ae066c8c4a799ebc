namespace Pelmora.Tools;

/// <summary>
/// The rules of the puzzle from one board at rest to the next. Where the game's outcome would depend on the frame rate or on the
/// length of an animation, these report a <see cref="Flaw"/> in place of guessing.
/// </summary>
public sealed class BoardRules
{
    private readonly List<Button> _buttons = [];
    private readonly List<(ulong Cell, int Slot)> _holes = [];
    private readonly ulong[] _beltsBy = new ulong[Cells.Directions.Length];
    private readonly ulong _belts;
    private readonly ulong _walls;
    private readonly ulong _pusherFronts;
    private readonly ulong _holeCells;
    private readonly ulong _holeCounts;

    public BoardRules(BoardPlan board)
    {
        var (blocks, counts, slot) = (0UL, 0UL, 0);
        foreach (var piece in board.Pieces)
        {
            if (piece.IsButton)
            {
                _buttons.Add(new Button(piece, slot));
                _walls |= piece.Covered;
            }

            switch (piece.Kind)
            {
                case PieceKind.Block:
                    blocks |= piece.Cell;
                    break;
                case PieceKind.Belt:
                    _belts |= piece.Cell;
                    foreach (var direction in Cells.Directions) _beltsBy[(int)direction] |= piece.Arms(direction);
                    break;
                case PieceKind.Hole:
                    _holes.Add((piece.Cell, slot));
                    _holeCells |= piece.Cell;
                    _holeCounts |= BoardState.InSlot(slot, BoardState.MaxCount);
                    counts |= Store(slot++, piece.Count);
                    break;
                case PieceKind.Dispenser:
                    counts |= Store(slot++, piece.Count);
                    break;
                default:
                    _pusherFronts |= _buttons[^1].Fronts;
                    break;
            }
        }

        Start = new BoardState(blocks, counts);
    }

    public BoardState Start { get; }

    public int ButtonCount => _buttons.Count;

    public ulong CellOf(int button) => _buttons[button].Cell;

    /// <summary>The button that stands on a cell, or -1.</summary>
    public int ButtonAt(ulong cell) => _buttons.FindIndex(button => button.Cell == cell);

    /// <summary>How many more blocks the holes take in all.</summary>
    public int Missing(BoardState state)
    {
        var missing = 0;
        foreach (var (_, slot) in _holes) missing += state.CountIn(slot);
        return missing;
    }

    public bool IsWon(BoardState state) => (state.Counts & _holeCounts) == 0;

    /// <summary>A pusher that faces a blocked row, or a block that waits on a belt, keeps a hopeless level from being lost.</summary>
    public bool IsLost(BoardState state) =>
        !IsWon(state) && !state.Blocks.Meets(_pusherFronts | _belts) && (state.Counts & ~_holeCounts) == 0;

    /// <summary>
    /// Whether the belts could move a block in a circle, given any blocks anywhere to shove it with. This holds for taps made while
    /// blocks still move too, which the states at rest do not cover.
    /// </summary>
    public bool HasCircuit()
    {
        Span<ulong> reach = stackalloc ulong[_beltsBy.Length];
        foreach (var direction in Cells.Directions)
            for (var cells = _beltsBy[(int)direction]; cells != 0; cells = cells.Step(direction) & Cells.Grid & ~_walls)
                reach[(int)direction] |= cells;

        // Cells from which no belt leads to a remaining cell drop out; whatever is left in the end leads into a circle.
        for (var remaining = Cells.Grid; remaining != 0;)
        {
            var leadOn = 0UL;
            foreach (var direction in Cells.Directions) leadOn |= reach[(int)direction] & remaining.Step(direction.Opposite());
            if (leadOn == remaining) return true;
            remaining = leadOn;
        }

        return false;
    }

    /// <summary>Taps a button and lets the belts run until the board rests.</summary>
    /// <returns>Whether a block moved, which is when the game adds the tap to its history.</returns>
    public bool Tap(ref BoardState state, int button, Activity activity, out Flaw flaw)
    {
        var tapped = _buttons[button];
        var moved = tapped.Dispenses
            ? state.CountIn(tapped.Slot) > 0 && Dispense(ref state, tapped, activity)
            : state.Blocks.Meets(tapped.Fronts) && Push(ref state, tapped, activity);

        var touched = 0UL;
        flaw = !moved ? Flaw.None
            : !RunBelts(ref state, _belts, ref touched, activity) ? Flaw.Race
            : activity.Entered.Meets(~Cells.Grid) ? Flaw.LeavesGrid
            : Flaw.None;
        return moved;
    }

    private static ulong Store(int slot, int count) => slot < BoardState.Slots && count is >= 0 and <= BoardState.MaxCount
        ? BoardState.InSlot(slot, count)
        : throw new ArgumentException($"The solver takes {BoardState.Slots} holes and dispensers with counts up to {BoardState.MaxCount}.");

    // The rows of one button never cross, so moving them one after the other is the same as moving them at once.
    private bool Push(ref BoardState state, Button pusher, Activity activity)
    {
        var moved = false;
        foreach (var (direction, arms) in pusher.Arms)
        {
            if (!CanMove(state, arms, direction, out var rows) || rows == 0) continue;

            Move(ref state, arms & rows.Step(direction.Opposite()), rows, direction, activity);
            moved = true;
        }

        return moved;
    }

    private bool Dispense(ref BoardState state, Button dispenser, Activity activity)
    {
        state = state.CountDown(dispenser.Slot);
        var moved = false;
        foreach (var (direction, outlet) in dispenser.Arms)
        {
            if (!CanMove(state, outlet, direction, out var row)) continue;

            Move(ref state, outlet, row | outlet, direction, activity);
            moved = true;
        }

        return moved;
    }

    /// <summary>Runs the given belts until none can move, and answers false if the order of their steps could matter.</summary>
    /// <param name="touched">Gains every cell that the ride changed or depended on.</param>
    private bool RunBelts(ref BoardState state, ulong belts, ref ulong touched, Activity activity)
    {
        // A block over the edge ends the ride: opposite edges share their outer cells, so it could be shoved back in.
        while (state.Blocks.Meets(belts) && !state.Blocks.Meets(~Cells.Grid))
        {
            var (riders, row, heading) = (0UL, 0UL, Direction.North);
            foreach (var direction in Cells.Directions)
            {
                foreach (var block in (state.Blocks & belts & _beltsBy[(int)direction]).Each())
                {
                    if (CanMove(state, block, direction, out var ahead))
                        (riders, row, heading) = (riders | block, block | ahead, direction);
                    else if (touched.Meets(block))
                        touched |= ahead;
                }
            }

            if (riders == 0) return true;
            if (riders.Count() > 1) return RunApart(ref state, belts, riders, ref touched, activity);

            touched |= row | row.Step(heading);
            Move(ref state, riders, row, heading, activity);
        }

        return true;
    }

    // Rides that have no cell in common end the same way at any speed, so each can be played out on its own.
    private bool RunApart(ref BoardState state, ulong belts, ulong riders, ref ulong touched, Activity activity)
    {
        var taken = 0UL;
        foreach (var rider in riders.Each())
        {
            var way = rider;
            if (!RunBelts(ref state, belts & ~riders | rider, ref way, activity) || way.Meets(taken)) return false;
            taken |= way;
        }

        touched |= taken;
        return true;
    }

    /// <summary>Finds the rows of blocks in front of some cells. They can move only if none of them ends at a button.</summary>
    private bool CanMove(BoardState state, ulong from, Direction direction, out ulong rows)
    {
        rows = 0;
        for (var front = from.Step(direction); front != 0; front = (front & state.Blocks).Step(direction))
        {
            if (front.Meets(_walls)) return false;
            rows |= front & state.Blocks;
        }

        return true;
    }

    private void Move(ref BoardState state, ulong mover, ulong row, Direction direction, Activity activity)
    {
        activity.Record(mover, row, direction);
        state = state with { Blocks = state.Blocks & ~row | row.Step(direction) };
        if (!state.Blocks.Meets(_holeCells)) return;

        foreach (var (cell, slot) in _holes)
            if (state.Blocks.Meets(cell) && state.CountIn(slot) > 0)
                state = state.CountDown(slot) with { Blocks = state.Blocks & ~cell };
    }

    /// <summary>A button with what every tap needs worked out beforehand, since the search makes millions of taps.</summary>
    private sealed class Button
    {
        public Button(Piece piece, int slot)
        {
            (Cell, Slot, Dispenses) = (piece.Cell, slot, piece.Kind == PieceKind.Dispenser);
            Arms = new (Direction, ulong)[BitOperations.PopCount((uint)piece.Sides)];
            var next = 0;
            foreach (var direction in Cells.Directions)
            {
                if (piece.Faces(direction)) Arms[next++] = (direction, piece.Arms(direction));
                Fronts |= piece.Arms(direction).Step(direction);
            }
        }

        public ulong Cell { get; }

        /// <summary>Where a dispenser's charges are counted.</summary>
        public int Slot { get; }

        public bool Dispenses { get; }

        public (Direction Direction, ulong Cells)[] Arms { get; }

        public ulong Fronts { get; }
    }
}
