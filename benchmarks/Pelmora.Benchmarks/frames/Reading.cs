using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora.Benchmarks;

/// <summary>The figures of the bare window, against which the game's are held.</summary>
internal enum Yardstick { None, FirstFrameEver, FirstFrame, Frame, PeakMemory }

/// <summary>
/// A figure that a part has measured. A part prints each as a line of JSON, and the command puts them together into the table.
/// </summary>
/// <param name="Against">The bare window's figure that this is divided by, to give a ratio that means the same on any machine.</param>
/// <param name="Aim">The greatest ratio that is aimed for, or, against nothing, the greatest value.</param>
/// <param name="Note">What else the figure needs said: the longest of the times, or what the slowest frame did.</param>
internal sealed record Reading(string Figure, double Value, string Unit, Yardstick Against = Yardstick.None, double Aim = 0, string Note = "")
{
    /// <summary>Which of the bare window's figures this is, if it is one.</summary>
    public Yardstick Is { get; init; }

    public static Reading Bare(Yardstick of, double value, string unit) => new($"{of}", value, unit) { Is = of };

    /// <summary>The median of some times, with the longest of them noted.</summary>
    public static Reading Of(string figure, IReadOnlyCollection<double> times, string unit, Yardstick against, double aim) =>
        new(figure, Median(times), unit, against, aim, $"longest {times.Max():G3} {unit}");

    public static double Median(IReadOnlyCollection<double> times) => times.Order().ElementAt(times.Count / 2);

    public static void Write(Reading reading) => Console.WriteLine(JsonSerializer.Serialize(reading));

    public static Reading? Read(string line) => line.StartsWith('{') ? JsonSerializer.Deserialize<Reading>(line) : null;

    [JsonIgnore]
    public string Shown => Unit == "bytes" || Unit == "MB" ? $"{Value:F0} {Unit}" : $"{Value:G3} {Unit}";
}
