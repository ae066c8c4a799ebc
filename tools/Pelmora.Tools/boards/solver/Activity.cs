namespace Pelmora.Tools;

/// <summary>What took part in a run of taps.</summary>
public sealed class Activity
{
    private readonly ulong[] _movers = new ulong[Cells.Directions.Length];

    /// <summary>The cells that a block left.</summary>
    public ulong Left { get; private set; }

    /// <summary>The cells that a block entered.</summary>
    public ulong Entered { get; private set; }

    /// <summary>How often a block was moved by the block behind it.</summary>
    public int Shoves { get; private set; }

    /// <summary>The cells whose arm, outlet or belt moved a block that way.</summary>
    public ulong Movers(Direction direction) => _movers[(int)direction];

    public void Record(ulong mover, ulong row, Direction direction)
    {
        _movers[(int)direction] |= mover;
        Left |= row;
        Entered |= row.Step(direction);
        if (row.Count() > 1) Shoves++;
    }
}
