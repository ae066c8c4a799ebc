/*
 * Defines the "screenshots" command, which filters StagedScene.All by name, stages each match in
 * the chosen table of texts and saves it as a .png named after the scene. It returns 0 when all
 * are written and 1 when no name matches.
 */
using System.CommandLine;

namespace Pelmora.Tools;

/// <summary>Writes a picture of every <see cref="StagedScene"/>.</summary>
public static class ScreenshotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "The folder to write to." };
        var texts = new Option<string>("--texts") { Description = "The table of texts to show.", DefaultValueFactory = _ => "base" };
        // "keys" is accepted on top of the tables that StagedScene finds. Other values are refused
        // while the arguments are parsed, before any game starts.
        texts.AcceptOnlyFromAmong([.. StagedScene.TextTables, "keys"]);
        var only = new Option<string>("--only") { Description = "Only the scenes whose name holds this.", DefaultValueFactory = _ => "" };

        var command = new Command("screenshots", "Takes a picture of every screen and popup.") { folder, texts, only };
        command.SetAction(arguments =>
            Write(arguments.GetRequiredValue(folder), arguments.GetRequiredValue(texts), arguments.GetValue(only) ?? ""));
        return command;
    }

    private static int Write(DirectoryInfo folder, string textTable, string namePart)
    {
        // The default, an empty text, is part of every name and so picks all scenes, while
        // "reward-skin" picks four. Case does not matter.
        var scenes = StagedScene.All.Where(scene => scene.Name.Contains(namePart, StringComparison.OrdinalIgnoreCase)).ToList();
        if (scenes.Count == 0)
        {
            var names = string.Join(", ", StagedScene.All.Select(scene => scene.Name));
            Console.Error.WriteLine($"No scene's name holds \"{namePart}\". There are: {names}");
            return 1;
        }

        folder.Create();
        foreach (var scene in scenes)
        {
            var path = Path.Combine(folder.FullName, scene.Name + ".png");
            // Disposed at the end of each round, so one game is gone before the next starts.
            using var game = scene.Stage(textTable);
            game.SavePicture(path);
            Console.WriteLine(path);
        }

        return 0;
    }
}
