namespace Pelmora.Benchmarks;

/// <summary>A row of the table of speeds.</summary>
internal sealed record Reading(string Figure, string Measured, string Target)
{
    /// <summary>The median of some times, and the longest of them.</summary>
    public static Reading Of(string figure, IReadOnlyCollection<double> times, string unit, double target) =>
        new(figure, $"{Median(times):G3} {unit} (longest {times.Max():G3})", $"{target} {unit}");

    public static double Median(IReadOnlyCollection<double> times) => times.Order().ElementAt(times.Count / 2);
}
