namespace Pelmora.Tools;

/// <summary>One of the eight ways to turn or mirror an area.</summary>
[Flags]
public enum Reflection
{
    None = 0,
    EastWest = 1,
    NorthSouth = 2,
    HalfTurn = EastWest | NorthSouth,

    /// <summary>Swaps columns and rows, after the other two.</summary>
    Diagonal = 4,
}

public static class Reflections
{
    public static IEnumerable<Reflection> All => Enumerable.Range(0, 8).Select(value => (Reflection)value);

    /// <summary>The piece as it stands after <paramref name="from"/> has been reflected and laid onto <paramref name="to"/>.</summary>
    public static Piece Apply(this Reflection reflection, Piece piece, Area from, Area to)
    {
        var covered = 0UL;
        foreach (var cell in piece.Covered.Each())
        {
            var (x, z) = cell.Locate();
            (x, z) = (x - from.X, z - from.Z);
            if (reflection.HasFlag(Reflection.EastWest)) x = from.Width - 1 - x;
            if (reflection.HasFlag(Reflection.NorthSouth)) z = from.Height - 1 - z;
            if (reflection.HasFlag(Reflection.Diagonal)) (x, z) = (z, x);
            covered |= Cells.At(to.X + x, to.Z + z);
        }

        var sides = Sides.None;
        foreach (var direction in Cells.Directions)
            if (piece.Faces(direction)) sides |= Piece.SideOf(reflection.Apply(direction));

        return piece.IsTwoCell ? Piece.PusherOn(covered, sides) : piece with { Cell = covered, Sides = sides };
    }

    private static Direction Apply(this Reflection reflection, Direction direction)
    {
        var mirror = direction is Direction.East or Direction.West ? Reflection.EastWest : Reflection.NorthSouth;
        if (reflection.HasFlag(mirror)) direction = direction.Opposite();

        // North and east change places, and so do south and west.
        return reflection.HasFlag(Reflection.Diagonal) ? (Direction)((int)direction ^ 1) : direction;
    }
}
