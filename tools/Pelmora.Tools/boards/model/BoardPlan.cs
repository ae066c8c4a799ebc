namespace Pelmora.Tools;

/// <summary>A level before its first tap, in the form that the solver and the search work on. No two pieces share a cell.</summary>
public sealed class BoardPlan
{
    private readonly Piece[] _pieces;

    public BoardPlan(IEnumerable<Piece> pieces)
    {
        _pieces = [.. pieces];
        Array.Sort(_pieces, static (a, b) => a.Cell.CompareTo(b.Cell));
        foreach (var piece in _pieces)
        {
            if (piece.Covered.Meets(Covered | ~Cells.Grid))
                throw new ArgumentException($"The {piece.Kind} on {piece.Cell.Locate()} overlaps another piece or the edge of the grid.");
            Covered |= piece.Covered;
        }
    }

    /// <summary>From south to north, and in each row from west to east.</summary>
    public IReadOnlyList<Piece> Pieces => _pieces;

    public ulong Covered { get; }

    public Area Bounds => Area.Around(Covered);

    public ulong CellsOf(Func<Piece, bool> which)
    {
        var cells = 0UL;
        foreach (var piece in _pieces)
            if (which(piece)) cells |= piece.Covered;
        return cells;
    }

    /// <summary>The same board in the middle of the grid, turned or mirrored if asked.</summary>
    public BoardPlan Centred(Reflection reflection = Reflection.None)
    {
        var from = Bounds;
        var to = reflection.HasFlag(Reflection.Diagonal) ? Area.Centred(from.Height, from.Width) : Area.Centred(from.Width, from.Height);
        return new BoardPlan(_pieces.Select(piece => reflection.Apply(piece, from, to)));
    }

    /// <summary>A text that two boards share exactly when one is the other shifted, turned or mirrored.</summary>
    public string Fingerprint() =>
        Reflections.All.Select(reflection => BoardDrawing.Draw(Centred(reflection))).Order(StringComparer.Ordinal).First();
}
