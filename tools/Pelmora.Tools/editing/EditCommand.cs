using System.CommandLine;
using Corvane.Desktop;
using Pelmora.LocalServices;

namespace Pelmora.Tools;

/// <summary>
/// Opens the level editor in a window. The game around it has a data folder of its own, so no player's progress is touched.
/// </summary>
public static class EditCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("FOLDER") { Description = "The folder of the level files." }.AcceptExistingOnly();
        var command = new Command("edit", "Opens the level editor on a folder of level files.") { folder };
        command.SetAction(arguments => Run(arguments.GetRequiredValue(folder).FullName));
        return command;
    }

    /// <summary>Puts an editor that stays in the place of the one that removes itself.</summary>
    public static void KeepEditor(ResourceCatalog catalog, string folder) =>
        catalog.AddFolder(folder).AddTemplate(LevelEditorTemplate.Name, () => LevelEditorTemplate.Build(new LevelFolder(folder)));

    /// <summary>Goes from the main menu straight to editing, with the game's own HUD and ads out of the way.</summary>
    public static IEnumerable<Wait> OpenEditor()
    {
        var contexts = Contexts.sharedInstance;
        yield return Wait.Until(() => contexts.app.isGameReady);

        contexts.app.areAdsDisabled = true;
        ModalService.Instance.CloseAllScreens();
        contexts.game.ReplaceGameUiBlockers([.. contexts.game.gameUiBlockers.Value, typeof(EditCommand)]);
        Scenes.AllObjects.Select(node => node.Find<LevelEditor>()).OfType<LevelEditor>().Single().ToggleEditor();
    }

    private static int Run(string folder)
    {
        var resources = PelmoraApp.CreateResources();
        KeepEditor(resources, folder);
        var options = new DesktopOptions(PelmoraApp.Identity with { ProductName = "Pelmora Editor" }, resources) { IconSprite = "AppIcon" };
        return DesktopApp.Run(options, _ =>
        {
            PelmoraApp.Boot(new StandIns(dataFolder: null).Services);
            Routine.Start(OpenEditor());
        });
    }
}
