/*
 * Grades the level files with the solver, turns each grade into estimated player figures through
 * TypicalPlayer, and writes five JSON texts that hold those figures and their averages. Create
 * builds the command and hands the chosen folder to Run, whose exit code becomes the command's.
 * Run estimates all the levels before its first write, so a level that cannot be read or won
 * leaves the old texts as they were.
 */
using System.CommandLine;
using System.Text.Json;

namespace Pelmora.Tools;

/// <summary>Writes the texts that describe the level model, from the solver's grades of the level files.</summary>
public static class LevelModelCommand
{
    private const int ModelVersion = 1;

    /// <summary>
    /// The line ending is fixed because the serializer would otherwise use the platform's own, and
    /// the same figures would give different bytes on Windows.
    /// </summary>
    private static readonly JsonSerializerOptions Layout = new() { WriteIndented = true, NewLine = "\n" };

    public static Command Create()
    {
        var resources = new Option<DirectoryInfo>("--resources")
        {
            Description = "The folder whose Levels are read and whose Texts are written.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Pelmora/Resources"),
        }.AcceptExistingOnly();

        var command = new Command("level-model", "Estimates how players fare in each level, for the level model.") { resources };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(resources).FullName));
        return command;
    }

    private static int Run(string resources)
    {
        try
        {
            var solver = new Solver();
            // ToArray forces the grading here, ahead of the writes, and keeps the estimates in the
            // order of the level index.
            var levels = Enumerable.Range(0, Curriculum.LevelCount).Select(index => Estimate(solver, resources, index)).ToArray();
            var player = new TypicalPlayer(levels);

            Write(LevelOptimizationValues.VersionKey, new LevelOptimizationVersion(ModelVersion));
            Write(LevelOptimizationValues.LevelStatsKey, new LevelOptimizationLevelStats(levels));
            Write(LevelOptimizationValues.MeanKey, player.Mean);
            Write(LevelOptimizationValues.StdKey, TypicalPlayer.Std);
            Write(LevelOptimizationValues.DefaultsKey, player.Defaults);
            Console.WriteLine($"Estimated {levels.Length} levels.");
            return 0;
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }

        // Replaces the whole text. The Texts folder must already exist: a missing one raises an
        // IOException, which ends in exit code 1.
        void Write<T>(string name, T value) =>
            File.WriteAllText(Path.Combine(resources, "Texts", $"{name}.json"), JsonSerializer.Serialize(value, Layout) + "\n");
    }

    private static LevelOptimizationLevelStat Estimate(Solver solver, string resources, int index)
    {
        var name = LevelFile.NameOf(index);
        var level = LevelFile.Parse(File.ReadAllText(Path.Combine(resources, "Levels", name + LevelFile.Extension)), BoardRecords.GridSize);
        // A level that does not parse and one that the solver cannot win end alike, in an
        // exception that stops the whole run.
        return level is not null && solver.Grade(level) is { IsSolvable: true } grade
            ? TypicalPlayer.FaringIn(grade)
            : throw new InvalidDataException($"{name} cannot be won.");
    }
}
