namespace Pelmora.Tools;

/// <summary>The kind of level that a search is after, and the taste by which it tells a better board from a worse.</summary>
/// <param name="Taps">The length of the shortest solution; from 8 on it may be one more or less.</param>
/// <param name="Odds">Tapping at random should win about once in this many tries.</param>
/// <param name="Frame">Where pieces may stand.</param>
/// <param name="Belts">How many belt cells there should be.</param>
/// <param name="HoleDepth">How many blocks the deepest hole should take.</param>
/// <param name="Symmetry">Every piece has a twin under this reflection of the frame.</param>
public sealed record Recipe(int Taps, double Odds, Area Frame, Mechanics Mechanics, int Belts, int HoleDepth, Reflection Symmetry)
{
    public const int MaxRepeat = 3;

    private const int MaxLeftovers = 3;
    private const int MaxDecoyArms = 2;

    private int TapsSlack => Taps < 8 ? 0 : 1;

    /// <summary>Rates a board. Its faults are what keeps it from shipping; the score also guides the search towards mending them.</summary>
    public (double Score, bool IsFit) Judge(Review review)
    {
        var faults = Faults(review);
        return (Interest(review) - Clutter(review) - faults, faults == 0 && review.Grade.RandomWinRate * Odds <= 1);
    }

    private double Faults(Review review)
    {
        var grade = review.Grade;
        return 3.0 * grade.Shortfall
            + 1.6 * Excess(Math.Abs(grade.Taps - Taps), TapsSlack)
            + 5.0 * BitOperations.PopCount((uint)(Mechanics & ~review.Mechanics))
            + 1.0 * Excess(Math.Min(Belts, 3), review.WorkingBelts)
            + 1.5 * Excess(HoleDepth, review.DeepestHole + (HoleDepth > 3 ? 1 : 0))
            + 0.6 * (review.IdleButtons + review.IdleBelts + review.IdleBlocks + review.DeadArms + review.SpareCharges)
            + 1.0 * (review.HalfUsedButtons + Excess(review.DecoyArms, MaxDecoyArms) + Excess(grade.Leftovers, MaxLeftovers))
            + 1.5 * (review.HiddenPieces + review.CellsOutOfView)
            + 1.5 * (Excess(grade.LongestRepeat(), MaxRepeat) + Excess(review.MostTapsOnOneButton, Math.Max(2, Taps / 3)))
            + 0.5 * Excess(grade.Taps / 2, grade.Choices)
            + 0.5 * Excess(review.Board.Covered.Count(), review.Board.Bounds.Mask.Count() * 7 / 10)
            + (review.IsConnected ? 0 : 3);
    }

    private double Interest(Review review)
    {
        var grade = review.Grade;

        // In halvings of the chance to win at random. Far beyond the wanted odds a level stops being fair.
        var (hardness, wanted) = (-Math.Log2(Math.Max(grade.RandomWinRate, 1e-9)), Math.Log2(Odds) + 1);
        var repeats = Enumerable.Range(1, Math.Max(0, grade.Taps - 1)).Count(i => grade.Solution[i] == grade.Solution[i - 1]);
        return -0.9 * Math.Max(0, wanted - hardness) - 0.6 * Math.Max(0, hardness - wanted - 1.5)
            + 0.25 * Math.Min(grade.Traps, Taps * 2 / 3)
            + 0.15 * Math.Min(grade.Used.Shoves, Taps / 3)
            + 0.55 * Math.Min(review.WorkingBelts, Belts)
            + 0.80 * Math.Min(review.DeepestHole, HoleDepth)
            - 0.40 * repeats
            - 1.00 * Math.Min(TapsSlack, Excess(Taps, grade.Taps))
            - 2.00 * grade.RandomStallRate;
    }

    private double Clutter(Review review)
    {
        var clutter = 0.7 * review.Grade.Leftovers + 0.1 * review.DecoyArms;

        // Belts read best as few straight runs, so each run costs and each lone cell costs more.
        foreach (var direction in Cells.Directions)
        {
            var belts = review.Board.CellsOf(piece => piece.Kind == PieceKind.Belt && piece.Faces(direction));
            var starts = belts & ~belts.Step(direction);
            clutter += 0.3 * starts.Count() + 0.25 * (starts & ~belts.Step(direction.Opposite())).Count();
        }

        // Many states mean many taps that have nothing to do with each other.
        clutter += review.Grade.States / (20.0 * Taps);
        foreach (var piece in review.Board.Pieces) clutter += piece.IsButton ? 0.5 : 0.2;
        return clutter;
    }

    private static int Excess(int value, int limit) => Math.Max(0, value - limit);
}
