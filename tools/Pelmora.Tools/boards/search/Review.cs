namespace Pelmora.Tools;

/// <summary>A board seen with its solution: what it teaches, and what about it is idle or untidy.</summary>
public sealed class Review
{
    public Review(BoardPlan board, Grade grade)
    {
        (Board, Grade) = (board, grade);
        foreach (var piece in board.Pieces)
        {
            switch (piece.Kind)
            {
                case PieceKind.Block:
                    if (!grade.Used.Left.Meets(piece.Cell)) IdleBlocks++;
                    break;
                case PieceKind.Hole:
                    DeepestHole = Math.Max(DeepestHole, piece.Count);
                    if (piece.Count > 1) Mechanics |= Mechanics.DeepHoles;
                    break;
                case PieceKind.Belt:
                    ReviewBelt(piece);
                    break;
                default:
                    ReviewButton(piece);
                    break;
            }
        }
    }

    public BoardPlan Board { get; }

    public Grade Grade { get; }

    /// <summary>The mechanics that the solution puts to work.</summary>
    public Mechanics Mechanics { get; private set; }

    public int DeepestHole { get; }

    public int WorkingBelts { get; private set; }

    public int IdleBelts { get; private set; }

    public int IdleBlocks { get; }

    public int IdleButtons { get; private set; }

    /// <summary>Arms and outlets that the solution does not need but that a wrong order of taps brings into play.</summary>
    public int DecoyArms { get; private set; }

    /// <summary>Arms and outlets that never move a block, whatever is tapped.</summary>
    public int DeadArms { get; private set; }

    /// <summary>Two-cell buttons that a one-cell button could stand in for.</summary>
    public int HalfUsedButtons { get; private set; }

    public int SpareCharges { get; private set; }

    public int MostTapsOnOneButton { get; private set; }

    /// <summary>Holes and belts behind something tall; the camera looks from the south.</summary>
    public int HiddenPieces
    {
        get
        {
            var behindButtons = Board.CellsOf(piece => piece.IsButton).Step(Direction.North);
            var behindBlocks = Board.CellsOf(piece => piece.Kind == PieceKind.Block).Step(Direction.North);
            return Board.CellsOf(piece => piece.Kind == PieceKind.Hole && piece.Cell.Meets(behindButtons | behindBlocks)).Count()
                + Board.CellsOf(piece => piece.Kind == PieceKind.Belt && piece.Cell.Meets(behindButtons)).Count();
        }
    }

    /// <summary>Cells of the board or of the solution that the camera may cut off: it fits only the first cell of each piece.</summary>
    public int CellsOutOfView
    {
        get
        {
            var view = Area.Around(Board.Pieces.Aggregate(0UL, (cells, piece) => cells | piece.Cell));
            return ((Board.Covered | Grade.Used.Entered) & ~view.Mask).Count();
        }
    }

    /// <summary>Whether the board is one puzzle and not several: the blocks' trails join up, directly or through a button.</summary>
    public bool IsConnected
    {
        get
        {
            var trails = (Grade.Used.Left | Grade.Used.Entered) & ~Board.CellsOf(piece => piece.IsButton);
            var (reached, before) = (trails.Lowest(), 0UL);
            while (reached != before)
            {
                before = reached;
                reached |= reached.Neighbours() & trails;
                foreach (var piece in Board.Pieces)
                {
                    var fronts = piece.IsButton ? WorkedCells(piece) : 0;
                    if (fronts.Meets(reached)) reached |= fronts;
                }
            }

            return reached == trails;
        }
    }

    private ulong WorkedCells(Piece piece)
    {
        var fronts = 0UL;
        foreach (var direction in Cells.Directions) fronts |= (piece.Arms(direction) & Grade.Used.Movers(direction)).Step(direction);
        return fronts;
    }

    private void ReviewBelt(Piece belt)
    {
        if (WorkedCells(belt) == 0)
        {
            IdleBelts++;
            return;
        }

        WorkingBelts++;
        Mechanics |= Mechanics.Belts;
    }

    private void ReviewButton(Piece button)
    {
        var taps = Grade.Solution.Count(cell => cell == button.Cell);
        MostTapsOnOneButton = Math.Max(MostTapsOnOneButton, taps);
        if (taps == 0) IdleButtons++;

        var usesBothCells = false;
        foreach (var direction in Cells.Directions)
        {
            if (!button.Faces(direction)) continue;

            var arms = button.Arms(direction);
            var working = (arms & Grade.Used.Movers(direction)).Count();
            usesBothCells |= working == 2;
            if (!arms.Meets(Grade.Live.Movers(direction))) DeadArms++;
            else if (working == 0) DecoyArms++;
        }

        if (usesBothCells) Mechanics |= Mechanics.TwoCellButtons;
        else if (button.IsTwoCell) HalfUsedButtons++;

        if (button.Kind != PieceKind.Dispenser) return;
        SpareCharges += button.Count - taps;
        if (taps > 0) Mechanics |= Mechanics.Dispensers;
    }
}
