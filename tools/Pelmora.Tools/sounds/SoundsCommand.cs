/*
 * Defines the "sounds" command, which synthesises each entry of SoundScore.Sounds in turn, writes
 * it as a .wav named after its key and prints its length.
 */
using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>Writes the sounds of <see cref="SoundScore"/> as the game's .wav files.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--output")
        {
            Description = "The folder to write to.",
            DefaultValueFactory = _ => new DirectoryInfo("src/Pelmora/Resources/Sounds"),
        };
        var command = new Command("sounds", "Synthesises the game's sounds.") { output };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(output)));
        return command;
    }

    private static int Write(DirectoryInfo folder)
    {
        // The default path is relative, so from another working folder its parent is missing, and
        // the command stops here with 1 instead of creating a stray tree. A root folder has no
        // parent and passes.
        if (folder.Parent is { Exists: false })
        {
            Console.Error.WriteLine($"There is no folder {folder.Parent}. Run this at the repository's root, or give --output.");
            return 1;
        }

        // Does nothing when the folder is already there.
        folder.Create();
        foreach (var (name, synthesise) in SoundScore.Sounds)
        {
            var clip = synthesise();
            WaveFile.Write(Path.Combine(folder.FullName, name + ".wav"), clip);
            Console.WriteLine($"{name,-14} {clip.Duration:0.00} s");
        }

        return 0;
    }
}
