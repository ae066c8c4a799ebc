using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pelmora.Benchmarks;

/// <summary>
/// Prints the speed of the whole game, as a Markdown table. Each part runs in a process of its own, on a virtual display,
/// so that what a player meets for the first time is also met for the first time here.
/// </summary>
public static class FramesCommand
{
    private static readonly OrderedDictionary<string, Func<IEnumerable<Reading>>> Parts = new()
    {
        ["launch"] = LaunchTime.Measure,
        ["steady"] = SteadyFrames.Measure,
        ["logic"] = LogicFrames.Measure,
        ["tour"] = Tour.Measure,
    };

    public static int Run()
    {
        if (!OperatingSystem.IsLinux()) return Fail("The frames are measured on Linux, with Xvfb and Mesa.");

        var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
        Console.WriteLine($"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores at load {load}, 540×960\n");
        Console.WriteLine("| Figure | Measured | Target |\n|---|---|---|");

        using var display = new VirtualDisplay();
        foreach (var part in Parts.Keys)
        {
            var command = new ProcessStartInfo("dotnet", [typeof(FramesCommand).Assembly.Location, "frames", part]);
            command.Environment["DISPLAY"] = display.Name;
            command.Environment.Remove("WAYLAND_DISPLAY");
            using var process = Process.Start(command)!;
            process.WaitForExit();
            if (process.ExitCode != 0) return Fail($"The part \"{part}\" has failed.");
        }

        return 0;
    }

    /// <summary>Measures one part in this process, on the display that it has: for a profiler, or a real graphics card.</summary>
    public static int RunPart(string name)
    {
        if (!Parts.TryGetValue(name, out var measure)) return Fail($"The parts are: {string.Join(", ", Parts.Keys)}.");

        foreach (var reading in measure()) Console.WriteLine($"| {reading.Figure} | {reading.Measured} | {reading.Target} |");
        return 0;
    }

    private static int Fail(string line)
    {
        Console.Error.WriteLine(line);
        return 1;
    }
}
