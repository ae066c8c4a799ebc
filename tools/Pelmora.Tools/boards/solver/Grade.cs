namespace Pelmora.Tools;

/// <summary>What the solver found out about a board. Only taps that move a block count.</summary>
public sealed record Grade
{
    /// <summary>When there is one, the search stopped at it and the other figures mean nothing.</summary>
    public Flaw Flaw { get; init; }

    /// <summary>How many blocks the holes still lack after the best play: 0 when the level can be won.</summary>
    public int Shortfall { get; init; }

    /// <summary>The cells of the buttons of a shortest solution, or of the shortest way to the least shortfall.</summary>
    public IReadOnlyList<ulong> Solution { get; init; } = [];

    /// <summary>How many boards at rest can be reached.</summary>
    public int States { get; init; }

    /// <summary>The chance that tapping at random wins.</summary>
    public double RandomWinRate { get; init; }

    /// <summary>The chance that tapping at random ends where nothing moves and yet no loss is called.</summary>
    public double RandomStallRate { get; init; }

    /// <summary>The steps of the solution at which there is more than one tap to choose from.</summary>
    public int Choices { get; init; }

    /// <summary>The steps of the solution at which some other tap throws the level away.</summary>
    public int Traps { get; init; }

    /// <summary>The blocks that are still on the board after the solution.</summary>
    public int Leftovers { get; init; }

    /// <summary>What takes part in the solution.</summary>
    public Activity Used { get; init; } = new();

    /// <summary>What takes part in any sequence of taps.</summary>
    public Activity Live { get; init; } = new();

    public bool IsSolvable => Flaw == Flaw.None && Shortfall == 0;

    public int Taps => Solution.Count;

    /// <summary>The most taps in a row that the solution makes on one button.</summary>
    public int LongestRepeat()
    {
        var (longest, run) = (0, 0);
        for (var i = 0; i < Taps; i++)
        {
            run = i > 0 && Solution[i] == Solution[i - 1] ? run + 1 : 1;
            longest = Math.Max(longest, run);
        }

        return longest;
    }
}
