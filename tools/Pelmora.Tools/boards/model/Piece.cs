namespace Pelmora.Tools;

public enum PieceKind : byte
{
    Block,
    Hole,
    Belt,
    Pusher,

    /// <summary>A pusher button that also covers the cell to its east.</summary>
    WidePusher,

    /// <summary>A pusher button that also covers the cell to its north.</summary>
    TallPusher,
    Dispenser,
}

/// <summary>A set of directions.</summary>
[Flags]
public enum Sides : byte
{
    None = 0,
    North = 1 << Direction.North,
    East = 1 << Direction.East,
    South = 1 << Direction.South,
    West = 1 << Direction.West,
}

/// <summary>One thing on a board.</summary>
/// <param name="Cell">Where it stands, as a set of one cell; the western or southern cell of a two-cell button.</param>
/// <param name="Sides">Where a button's arms or outlets face, or where a belt runs.</param>
/// <param name="Count">The blocks that a hole takes, or the charges of a dispenser.</param>
public readonly record struct Piece(PieceKind Kind, ulong Cell, Sides Sides = Sides.None, int Count = 0)
{
    public bool IsButton => Kind >= PieceKind.Pusher;

    public bool IsTwoCell => Kind is PieceKind.WidePusher or PieceKind.TallPusher;

    public ulong Covered => Kind switch
    {
        PieceKind.WidePusher => Cell | Cell.Step(Direction.East),
        PieceKind.TallPusher => Cell | Cell.Step(Direction.North),
        _ => Cell,
    };

    public static Sides SideOf(Direction direction) => (Sides)(1 << (int)direction);

    /// <summary>The pusher button that covers one cell or two neighbouring ones.</summary>
    public static Piece PusherOn(ulong cells, Sides sides)
    {
        var first = cells.Lowest();
        var kind = cells == first ? PieceKind.Pusher
            : cells.Meets(first.Step(Direction.East)) ? PieceKind.WidePusher
            : PieceKind.TallPusher;
        return new Piece(kind, first, sides);
    }

    public bool Faces(Direction direction) => (Sides & SideOf(direction)) != 0;

    /// <summary>The cells from which the piece moves blocks that way: two along the long side of a two-cell button.</summary>
    public ulong Arms(Direction direction) => Faces(direction) ? Covered & ~Covered.Step(direction.Opposite()) : 0;
}
