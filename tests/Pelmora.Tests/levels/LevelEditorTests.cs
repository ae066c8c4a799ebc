/*
 * Drives the level editor through its own buttons and pointer clicks in a headless game, and
 * judges it largely by the level files it leaves in a temporary folder. xUnit makes a new instance
 * of the class for each test, so each starts with an empty folder and the editor at level 0. Place
 * picks a tool and clicks cells through PointOn, and Read parses what was saved; edits reach the
 * file without a save step. The second class shows a level through EditorController alone, without
 * the game around it.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class LevelEditorTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly HeadlessGame _game;

    public LevelEditorTests()
    {
        _game = new HeadlessGame(new GameOptions { Content = catalog => EditCommand.KeepEditor(catalog, _folder.FullName) });
        Routine.Start(EditCommand.OpenEditor());
        _game.RunSeconds(2);
    }

    public void Dispose()
    {
        // The game goes first, so that it no longer works in the folder when that is deleted.
        _game.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ALevelWithEveryKindOfObjectIsDrawnSavedReopenedAndWon()
    {
        _game.Tap("East");
        Place("Dispenser", (0, 0));
        Place("Belt", (1, 0));
        Place("Pusher", (0, 1));
        Place("Wide pusher", (0, 2));
        Place("Tall pusher", (0, 3));
        // Each block lies just past its button, with a hole behind it: the wide pusher also fills
        // (1, 2), so its block is at (2, 2), and the tall one serves rows 3 and 4. That makes four
        // blocks for five holes; the dispenser supplies the fifth over the belt.
        Place("Block", (1, 1), (2, 2), (1, 3), (1, 4), (5, 5));
        Place("Hole", (2, 0), (2, 1), (3, 2), (2, 3), (2, 4));
        Place("Hint", (0, 0), (0, 1), (0, 2), (0, 3));
        // No button or hole serves (5, 5), so the replay ends without blocks only if this click
        // takes that block away again.
        _game.Host.Click(PointOn((5, 5)), PointerButton.Secondary);
        _game.Tap("Shift right");
        var drawn = File.ReadAllText(PathOf(0));

        // The path is 0, 1, 2, 1, then after drawing 0 and 1 again. Reopening level 0 must not
        // alter its text, and level 2, opened but not drawn on, must leave no file.
        _game.Tap("Next");
        _game.Tap("Next");
        _game.Tap("Previous");
        Place("Block", (3, 3));
        _game.Tap("Previous");
        _game.Tap("Next");

        Assert.Equal(drawn, File.ReadAllText(PathOf(0)));
        Assert.Single(Read(1).PushablesData);
        Assert.Equal(2, _folder.GetFiles().Length);
        Assert.Equal(("won", 0), LevelReplay.Run(drawn) is var result ? (result.Verdict, result.Blocks.Length) : default);
    }

    [Fact]
    public void ARefusedPlacementChangesNothing()
    {
        Place("Block", (2, 2));
        Place("Belt", (2, 2));
        Assert.Contains("object not added, please select a direction", _game.Log.Messages);

        _game.Tap("North");
        _game.Tap("Pusher charges");
        // The charges are no number and the cell is already taken; either way the block has to
        // survive.
        _game.Host.Type("x");
        Place("Pusher", (2, 2));

        Assert.Single(Read(0).PushablesData);
    }

    [Fact]
    public void ALevelBeingDrawnIsShownWhileEditedAndPlayedOnceItCanBe()
    {
        var game = _game.Contexts.game;
        Place("Block", (2, 2));
        Assert.Single(game.InPlay(GameMatcher.Pushable));

        _game.ExpectError("cannot be played");
        _game.Tap("Edit or play");
        _game.RunSeconds(1);
        Assert.Equal(["The level \"Standard_0\" cannot be played: it has no button that pushes or dispenses."], _game.Log.Errors);
        Assert.Empty(game.InPlay(GameMatcher.Pushable));

        _game.Tap("Edit or play");
        _game.Tap("East");
        Place("Pusher", (1, 2));
        Place("Hole", (3, 2));
        _game.Tap("Edit or play");
        _game.RunSeconds(1);

        Assert.Single(_game.Log.Errors);
        Assert.Single(_game.Buttons);
        Assert.Single(game.InPlay(GameMatcher.Pushable));
        Assert.Single(game.InPlay(GameMatcher.Consumer));
    }

    [Fact]
    public void ADamagedFileIsLeftAsItIs()
    {
        File.WriteAllText(PathOf(1), "{ broken");
        _game.ExpectError("Standard_1");
        Place("Block", (0, 0));

        _game.Tap("Next");
        // Level 1 could not be opened, so this click must land in neither file: level 0 keeps its
        // one block.
        Place("Block", (2, 2));

        Assert.Equal("{ broken", File.ReadAllText(PathOf(1)));
        Assert.Single(Read(0).PushablesData);
    }

    [Fact]
    public void TheCleanerRewritesOnlyFilesWithEmptyButtons()
    {
        File.WriteAllText(PathOf(0), "{ }");
        // The empty button is dropped but the empty pushable stays, hence the counts 0 and 1.
        File.WriteAllText(PathOf(1), """{ "ButtonData": [{}], "PushablesData": [{}] }""");

        _game.Tap("Clean files");

        Assert.Equal("{ }", File.ReadAllText(PathOf(0)));
        Assert.Equal((0, 1), (Read(1).ButtonData.Count, Read(1).PushablesData.Count));
    }

    private void Place(string tool, params (int X, int Z)[] cells)
    {
        _game.Tap(_game.All<UiButton>().Single(button => button.Object.Name == tool));
        foreach (var cell in cells)
        {
            // Gives the tap or click before this one the frames to be pressed, released and
            // handled.
            _game.RunFrames(5);
            _game.Host.Click(PointOn(cell));
        }

        _game.RunFrames(5);
    }

    private Vector2 PointOn((int X, int Z) cell) => _game.Contexts.game.camera.Value.WorldToScreenPoint(new Vector3(cell.X, 1, cell.Z)).XY;
    private string PathOf(int level) => Path.Combine(_folder.FullName, LevelFile.NameOf(level) + LevelFile.Extension);
    private LevelData Read(int level) => LevelFile.Parse(File.ReadAllText(PathOf(level)), BoardRecords.GridSize)!;
}

public sealed class EditorControllerTests
{
    [Fact]
    public void TheStandAloneSceneShowsALevel()
    {
        using var host = new HeadlessHost(new Platform { Resources = PelmoraApp.CreateResources() });
        Shared.Clear();
        var game = (Contexts.sharedInstance = new Contexts()).game;
        new SceneObject("Controller").With(new EditorController(
            Resources.Get<ScriptableSceneConfig>("Scene Config"), Resources.Get<ScriptableAppConfig>("App Config"),
            Resources.Get<ScriptablePelmoraConfig>("Pelmora Config"), new LevelFolder("unused"))).SetParent(null);

        game.ReplaceCreateGrid(LevelFile.NameOf(21));
        host.RunFrames(3);

        Assert.Empty(host.Log.Errors);
        // An empty group yields a single null here, for which the assertion fails, so a level
        // without buttons cannot pass unnoticed.
        Assert.All(game.GetGroup(GameMatcher.Button).DefaultIfEmpty(), button => Assert.True(button?.hasView));
    }
}
