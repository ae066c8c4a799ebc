using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pelmora.Tools;

/// <summary>Plays the hints of level files and prints a line of JSON for each.</summary>
public static class ReplayCommand
{
    private static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var files = new Argument<string[]>("FILE") { Description = "The level files to play.", Arity = ArgumentArity.OneOrMore };
        var command = new Command("replay", "Plays each level file's hints in the real game, and says how the board ends.") { files };
        command.SetAction(arguments => Replay(arguments.GetRequiredValue(files), Console.Out));
        return command;
    }

    /// <returns>The exit code: 1 when a file could not be played. The files after it are played all the same.</returns>
    public static int Replay(IEnumerable<string> files, TextWriter output)
    {
        var exitCode = 0;
        foreach (var file in files)
        {
            object line;
            try
            {
                var result = LevelReplay.Run(File.ReadAllText(file));
                line = new { file, result.Verdict, result.Blocks, result.Holes };
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException
                or InvalidDataException or InvalidOperationException or TimeoutException)
            {
                line = new { file, error = fault.Message };
                exitCode = 1;
            }

            output.WriteLine(JsonSerializer.Serialize(line, Json));
        }

        return exitCode;
    }
}
