/*
 * Starts the published executable in a real window, clicks its Play button and ends it, then
 * inspects the files in its folder. A headless game first works out where the button is, so the
 * window needs no knowledge of the layout. The test is skipped unless the environment variable
 * names the folder.
 */
using System.Text.Json.Nodes;
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class PublishedGameTests
{
    private static readonly string? Folder = Environment.GetEnvironmentVariable("PELMORA_PUBLISHED");

    [PublishedFact]
    public void ThePublishedFolderPlaysFromAnotherWorkingDirectory()
    {
        using var game = new HeadlessGame();
        game.RunSeconds(1);
        var button = game.All<MainMenuView>().Single().PlayButton.Rect.ScreenArea;
        // A tenth of the width in from the button's X, at the height of its centre, so that the
        // colour read there is the button's and not its text's.
        var besideText = button.Center.WithX(button.X + button.Width / 10);

        using var dataHome = new ScratchFolder();
        using var app = new WindowedApp(Path.Combine(Folder!, "Pelmora.Desktop"), PelmoraApp.Identity.ProductName, dataHome.Root)
        {
            IsError = LoggingSystem.IsError,
        };
        // The button must have been seen first, or a window that has drawn nothing yet would pass
        // for one that has left the menu.
        Eventually.True(ShowsPlayButton);
        Eventually.True(() =>
        {
            app.Click(besideText);
            return !ShowsPlayButton();
        });

        Assert.Equal(0, app.Program.Terminate().Code);
        Assert.Empty(app.LoggedErrors);
        Assert.True(File.Exists(Path.Combine(Folder!, "libcoreclr.so")), "The folder should bring its own runtime.");
        Assert.True(new FileInfo(Path.Combine(Folder!, "start-up.profile")).Length > 10_000, "A first start should have code to compile ahead.");
        var settings = JsonNode.Parse(File.ReadAllText(Path.Combine(Folder!, "Pelmora.Desktop.runtimeconfig.json")))!;
        var roomForNewObjects = (long?)settings["runtimeOptions"]?["configProperties"]?["System.GC.Gen0MaxBudget"];
        // The limit is 4 << 20, or 4,194,304 bytes. A missing setting gives null, for which the
        // comparison is false, so that fails too.
        Assert.True(roomForNewObjects <= 4 << 20, "The runtime should keep no more room for new objects than the game needs.");

        bool ShowsPlayButton() => app.ColorAt(besideText) is var color && color.Green > color.Red + 50 && color.Green > color.Blue + 20;
    }

    private sealed class PublishedFactAttribute : FactAttribute
    {
        public PublishedFactAttribute() => Skip = Folder is null ? "Needs the folder that test.sh publishes on Linux." : null;
    }
}
