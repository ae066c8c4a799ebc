using System.Diagnostics;
using System.Runtime.InteropServices;
using Corvane.Desktop;

namespace Pelmora.Benchmarks;

/// <summary>
/// Prints the speed of the whole game, as a Markdown table, each figure beside the bare window's and their ratio. Each part runs
/// in a process of its own, on a virtual display, so that what a player meets for the first time is also met for the first time
/// here; the bare window runs between them, so that a busy machine slows both alike.
/// </summary>
public static class FramesCommand
{
    private const string Bare = "bare";
    private const int BareFrames = 400;

    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Parts = new()
    {
        ["launch"] = LaunchTime.Measure,
        ["steady"] = SteadyFrames.Measure,
        ["tour"] = Tour.Measure,
        ["logic"] = LogicFrames.Measure,
    };

    private static readonly string[] Order = ["launch", Bare, "steady", Bare, "tour", Bare, "logic"];

    public static int Run()
    {
        if (!OperatingSystem.IsLinux()) return Fail("The frames are measured on Linux, with Xvfb and Mesa.");

        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores at load {load}, 540×960\n");

        using var display = new VirtualDisplay();
        var measured = new List<List<Reading>>();
        foreach (var part in Order)
        {
            var command = new ProcessStartInfo("dotnet", [typeof(FramesCommand).Assembly.Location, "frames", part])
            {
                RedirectStandardOutput = true,
            };
            command.Environment["DISPLAY"] = display.Name;
            command.Environment.Remove("WAYLAND_DISPLAY");
            using var process = Process.Start(command)!;
            var readings = new List<Reading>();
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Reading.Read(line) is { } reading) readings.Add(reading);
                else Console.WriteLine(line);
            }

            process.WaitForExit();
            if (process.ExitCode != 0) return Fail($"The part \"{part}\" has failed.");
            measured.Add(readings);
        }

        Console.WriteLine("| Figure | Game | Bare window | Ratio | Aim | |\n|---|---|---|---|---|---|");
        for (var at = 0; at < measured.Count; at++)
        {
            foreach (var reading in measured[at].Where(reading => reading.Is == Yardstick.None))
                Console.WriteLine(Row(reading, YardstickNear(measured, at, reading.Against)));
        }

        return 0;
    }

    /// <summary>Measures one part in this process, on the display that it has: for a profiler, or a real graphics card.</summary>
    public static int RunPart(string name)
    {
        if (name == Bare) return BareWindow.Measure(BareFrames);
        if (name == "bare-window") return BareWindow.Run();
        if (!Parts.TryGetValue(name, out var measure)) return Fail($"The parts are: {string.Join(", ", Parts.Keys)} and {Bare}.");

        // As the game does first of all.
        DriverMemory.KeepLow();

        foreach (var reading in measure()) Reading.Write(reading);
        return 0;
    }

    /// <summary>The part's own figure of that kind, or else the mean of those measured just before and just after it.</summary>
    private static Reading? YardstickNear(List<List<Reading>> measured, int at, Yardstick kind)
    {
        if (kind == Yardstick.None) return null;
        if (measured[at].FirstOrDefault(reading => reading.Is == kind) is { } own) return own;

        var before = measured[..at].SelectMany(part => part).LastOrDefault(reading => reading.Is == kind);
        var after = measured[(at + 1)..].SelectMany(part => part).FirstOrDefault(reading => reading.Is == kind);
        Reading?[] near = [before, after];
        var values = near.OfType<Reading>().ToList();
        return values.Count == 0 ? null : values[0] with { Value = values.Average(reading => reading.Value) };
    }

    private static string Row(Reading reading, Reading? yardstick)
    {
        if (yardstick is null)
        {
            var aim = reading.Against == Yardstick.None ? $"{reading.Aim} {reading.Unit}" : "";
            return $"| {reading.Figure} | {reading.Shown} | | | {aim} | {Verdict(reading.Value <= reading.Aim)}{Noted(reading)} |";
        }

        var ratio = reading.Value / yardstick.Value;
        return $"| {reading.Figure} | {reading.Shown} | {yardstick.Shown} | {ratio:F2}× | {reading.Aim}× | "
            + $"{Verdict(ratio <= reading.Aim)}{Noted(reading)} |";
    }

    private static string Verdict(bool isMet) => isMet ? "met" : "missed";

    private static string Noted(Reading reading) => reading.Note == "" ? "" : $"; {reading.Note}";

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
