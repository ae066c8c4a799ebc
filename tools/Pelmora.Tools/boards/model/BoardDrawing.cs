namespace Pelmora.Tools;

/// <summary>
/// Boards as text, north at the top, cells parted by blanks and rows by line breaks or <c>/</c>. Directions are the arrows
/// <c>^ &gt; v &lt;</c>.
/// <code>
/// .    floor                #    block                 o2   hole that takes 2
/// ^>   pusher with two arms d2>  dispenser, 2 charges  ~>   belt
/// =^   wide pusher, with a lone = to its east          |>   tall pusher, with a lone | to its north
/// </code>
/// </summary>
public static class BoardDrawing
{
    private const string Arrows = "^>v<";

    /// <summary>Reads a drawing whose south-western corner is the cell (<paramref name="west"/>, <paramref name="south"/>).</summary>
    public static BoardPlan Parse(string drawing, int west = 0, int south = 0)
    {
        const StringSplitOptions tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        return new BoardPlan(drawing.Split(['\n', '/'], tidy).Reverse().SelectMany((row, z) => row.Split(' ', tidy)
            .Index()
            .Where(token => token.Item is not ("." or "=" or "|"))
            .Select(token => ParsePiece(token.Item, Cells.At(west + token.Index, south + z)))));
    }

    public static string Draw(BoardPlan board) => Draw(board, board.Bounds);

    public static string Draw(BoardPlan board, Area area)
    {
        var rows = Enumerable.Range(area.Z, area.Height).Reverse()
            .Select(z => Enumerable.Range(area.X, area.Width).Select(x => Token(board, Cells.At(x, z))).ToArray())
            .ToArray();
        var width = rows.SelectMany(row => row).Max(token => token.Length);
        return string.Join('\n', rows.Select(row => string.Join(' ', row.Select(token => token.PadRight(width))).TrimEnd()));
    }

    private static Piece ParsePiece(string token, ulong cell)
    {
        var sides = Sides.None;
        foreach (var direction in Cells.Directions)
            if (token.Contains(Arrows[(int)direction])) sides |= Piece.SideOf(direction);

        return (token.TrimEnd([.. Arrows]), sides) switch
        {
            ("#", Sides.None) => new Piece(PieceKind.Block, cell),
            (['o', >= '0' and <= '9' and var count], Sides.None) => new Piece(PieceKind.Hole, cell, Count: count - '0'),
            (['d', >= '0' and <= '9' and var count], not Sides.None) => new Piece(PieceKind.Dispenser, cell, sides, count - '0'),
            ("~", _) when token.Length == 2 => new Piece(PieceKind.Belt, cell, sides),
            ("=", _) => new Piece(PieceKind.WidePusher, cell, sides),
            ("|", _) => new Piece(PieceKind.TallPusher, cell, sides),
            ("", _) => new Piece(PieceKind.Pusher, cell, sides),
            _ => throw new FormatException($"'{token}' is not a piece."),
        };
    }

    private static string Token(BoardPlan board, ulong cell)
    {
        if (!board.Covered.Meets(cell)) return ".";

        var piece = board.Pieces.First(piece => piece.Covered.Meets(cell));
        var sign = piece.Kind switch
        {
            PieceKind.Block => "#",
            PieceKind.Hole => $"o{piece.Count}",
            PieceKind.Dispenser => $"d{piece.Count}",
            PieceKind.Belt => "~",
            PieceKind.WidePusher => "=",
            PieceKind.TallPusher => "|",
            _ => "",
        };
        return piece.Cell == cell ? sign + string.Concat(Arrows.Where((_, direction) => piece.Faces((Direction)direction))) : sign;
    }
}
