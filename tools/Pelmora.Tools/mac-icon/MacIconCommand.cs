/*
 * Draws the sprite AppIcon from the app's resources through MacIcon and writes the result to the
 * path given by --output, replacing a file that is already there.
 */
using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>Writes the icon of the Mac app, <see cref="MacIcon"/>, from the game's icon art.</summary>
public static class MacIconCommand
{
    public static Command Create()
    {
        var output = new Option<FileInfo>("--output")
        {
            Description = "The file to write.",
            DefaultValueFactory = _ => new FileInfo("src/Pelmora.Desktop/macos/Pelmora.icns"),
        };
        var command = new Command("mac-icon", "Draws the Mac app's icon from the game's icon art.") { output };
        command.SetAction(arguments => Write(arguments.GetRequiredValue(output)));
        return command;
    }

    private static int Write(FileInfo file)
    {
        // The default path is relative to the working directory, hence the hint in the message.
        // Other failures to write are not caught here.
        if (file.Directory is { Exists: false })
        {
            Console.Error.WriteLine($"There is no folder {file.Directory}. Run this at the repository's root, or give --output.");
            return 1;
        }

        // The icon is complete in memory before the file is opened, so a failed drawing leaves the
        // old one alone.
        File.WriteAllBytes(file.FullName, MacIcon.Draw(PelmoraApp.CreateResources().Get<Sprite>("AppIcon")));
        Console.WriteLine(file.FullName);
        return 0;
    }
}
