/*
 * Plays visits to the idle world in a headless game and checks what they show, where the camera
 * goes and what is left after them. xUnit builds the class anew for each test, so every test has
 * its own game, which Dispose ends. A test opens the world, then acts either on the entities of
 * the game context or through clicks and drags on the host. It lets game time pass before it reads
 * the context, the views or CameraX, since camera moves, building growth and unlocks take many
 * frames.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class IdleVisitTests : IDisposable
{
    /// <summary>
    /// With five levels won the second island starts locked: it opens at 24, so the tests that need
    /// it open raise the count or set its flag.
    /// </summary>
    private readonly HeadlessGame _game = new(new GameOptions { CompletedLevels = 5 });

    private GameContext Game => _game.Contexts.game;
    /// <summary>
    /// Read from the camera at each use, so a position to compare with later has to be kept in a
    /// local first.
    /// </summary>
    private float CameraX => Game.idleWorldCamera.Value.Object.Position.X;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void LeavingWithAnAreaSelectedRestoresThePuzzleAndLeavesNoViewListening()
    {
        _game.StartPlaying();
        // Both are taken before the world opens, as the reference for what leaving has to bring
        // back.
        var (settings, backdrop) = (RenderSettings.Current, _game.All<DisableOnIdleView>().First().Object);
        _game.OpenIdleWorld();
        Game.ReplaceIdleAreaSelected(0, 1);
        // Half a second is less than the 1.2 seconds other tests give the camera to reach an area,
        // and the area is still selected on leaving.
        _game.RunSeconds(0.5f);
        Assert.False(backdrop.IsActive);

        _game.LeaveIdleWorld();
        Assert.True(backdrop.IsActive);
        Assert.False(Game.hasIdleAreaSelected || Game.hasIdleCameraTargetPosition);
        // Compared by reference: a new settings object with equal values would fail.
        Assert.Same(settings, RenderSettings.Current);
        Assert.Same(Game.camera.Value, Camera.Main);

        // Each of these would call a view that had stayed registered.
        Game.CollectCurrency(500);
        Game.GetEntityWithIdleBuilding(0, 0, 0)!.ReplaceIdleStructureLevel(1);
        Game.GetEntityWithIdleIsland(1)!.isIdleIslandUnlocked = true;
        _game.WinLevel();
        // During a visit a new building level or an unlock sets a camera target, so its absence
        // shows that no idle view answered.
        Assert.False(Game.hasIdleCameraTargetPosition);
    }

    // The islands are made one a frame from the frame after the world's scene comes, since each of these can take most of a frame,
    // and the world shows only in the frame after the last island: the board stays as it was until then.
    [Fact]
    public void TheIdleScreensComeWithTheWorldAndNeverOverTheBoard()
    {
        _game.Play();
        // Asks for the world without OpenIdleWorld, so that the condition below sees each frame of
        // the opening.
        Game.CreateEntity().isIdleOpenWorld = true;
        var islandCount = Game.GetGroup(GameMatcher.IdleIsland).Count;

        // What the previous frame ended with; the condition compares each frame with it and then
        // overwrites it.
        var (madeBefore, hadWorld) = (0, false);
        // The condition doubles as the check of each frame, and the number of frames it took is
        // judged at the end.
        var frames = _game.RunUntil(() =>
        {
            var isBoardShown = Camera.Main == Game.camera.Value;
            var screens = _game.All<IdleUiView>().Any() || _game.All<IdleLevelUiView>().Any() || _game.All<IdleBuildUiView>().Any();
            Assert.False(screens && isBoardShown, "The idle screens show over the board.");
            Assert.False(isBoardShown && !_game.All<DisableOnIdleView>().Any(), "The board shows without its backdrop.");
            var islands = _game.All<IdleIslandView>().ToList();
            // Islands may exist while the board shows, as long as the board's camera leaves out
            // their layer.
            Assert.False(isBoardShown && islands.Any(island => Camera.Main!.Layers.Contains(island.Object.Layer)),
                "The board's camera shows the islands.");
            Assert.True(islands.Count - madeBefore <= 1, $"One frame made {islands.Count - madeBefore} islands.");
            Assert.False(!isBoardShown && islands.Count > madeBefore, "The islands show in a frame that made one of them.");
            Assert.False(!isBoardShown && islands.Count < islandCount, $"The world shows with {islands.Count} of its {islandCount} islands.");
            // hadWorld is still the previous frame's value here, so an island in the first frame
            // with isIdleWorld set fails.
            Assert.False(!hadWorld && islands.Count > 0, "An island is made in the frame in which the world's scene comes.");
            (madeBefore, hadWorld) = (islands.Count, Game.isIdleWorld);
            return screens && islands.Count > 0;
        });
        // One frame for the scene, one for each island and one to show the world make islandCount
        // + 2, and two more are allowed: with three islands, 5 to 7 frames.
        Assert.InRange(frames, islandCount + 2, islandCount + 4);
    }

    [Fact]
    public void ALevelThatStartsDuringAVisitOutlivesIt()
    {
        _game.OpenIdleWorld();
        LevelService.StartCurrentLevel();
        _game.RunSeconds(2);
        // Collected into an array now, so that the same objects can be examined after the visit,
        // destroyed or not.
        SceneObject[] views = [.. _game.Buttons.Concat(Game.InPlay(GameMatcher.Pushable)).Select(entity => entity.view.Value.sceneObject)];
        // DoesNotContain passes on an empty list, so without this the checks on the views could
        // pass for nothing.
        Assert.NotEmpty(views);
        Assert.DoesNotContain(views, view => view.Scene?.Name == IdleScene.Name);

        _game.LeaveIdleWorld();
        Assert.DoesNotContain(views, view => view.IsDestroyed);
        _game.WinLevel();
    }

    [Fact]
    public void ATapSelectsAnAreaAndASecondTapOrADragLetsItGo()
    {
        _game.OpenIdleWorld();
        var village = _game.All<IdleAreaView>().ElementAt(1);
        // A function and not a value, because the camera moves between the taps and the village's
        // place on the screen with it.
        Vector2 OnVillage() => Camera.Main!.WorldToScreenPoint(village.Buildings[2].Object.Position).XY;

        _game.Host.Click(OnVillage());
        _game.RunSeconds(1.2f);
        Assert.Equal((0, 1), (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex));
        Assert.Equal(village.Object.Position.X, CameraX, tolerance: 0.01f);

        _game.Host.Click(OnVillage());
        _game.RunSeconds(1.2f);
        Assert.False(Game.hasIdleAreaSelected || Game.hasIdleCameraTargetPosition);

        // The drag starts on the village, so one mistaken for a tap would select it. Dragging to
        // the right pulls the world along and takes the camera to the left.
        _game.Host.Drag(OnVillage(), OnVillage() + new Vector2(300, 0), frames: 20);
        _game.RunFrames(2);
        Assert.False(Game.hasIdleAreaSelected);
        Assert.True(CameraX < village.Object.Position.X - 4);
    }

    [Fact]
    public void TheAreasOfALockedIslandCannotBeSelectedUntilItOpens()
    {
        _game.OpenIdleWorld();
        var island = Game.GetEntityWithIdleIsland(1)!;
        var village = _game.All<IdleAreaView>().Single(area => area.LinkedEntity.idleArea is { IslandIndex: 1, AreaIndex: 1 });
        void TapOnVillage()
        {
            Game.FocusIdleCamera(village.Object.Position, zoom: 0);
            _game.RunSeconds(1.2f);
            var point = Camera.Main!.WorldToScreenPoint(village.Buildings[0].Object.Position).XY;
            // Without this a tap beside the screen would leave the area unselected and the locked
            // case would pass for nothing.
            Assert.True(Screen.Area.Contains(point), "The village of the second island is out of sight.");
            _game.Host.Click(point);
            _game.RunFrames(2);
        }

        // As far past the camera line as a drag can take it.
        TapOnVillage();
        Assert.False(Game.hasIdleAreaSelected);

        island.isIdleIslandUnlocked = true;
        // The unlock takes the camera for itself, so the next tap waits until it has been shown.
        _game.RunUntil(() => island.isIdleIslandUnlockSeen);
        TapOnVillage();
        Assert.Equal((1, 1), (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex));
    }

    [Fact]
    public void ThePanelClosedOrAPurchaseBuiltLeavesTheIslandFramedAsBefore()
    {
        _game.OpenIdleWorld();
        var framed = CameraX;
        var harbour = _game.All<IdleAreaView>().First();

        Game.ReplaceIdleAreaSelected(0, 0);
        _game.RunSeconds(1.2f);
        Assert.Equal(harbour.Object.Position.X, CameraX, tolerance: 0.01f);
        // A click on the area that is already selected lets it go, and the camera has to return to
        // where it stood.
        harbour.OnPointerClick(default);
        _game.RunSeconds(1.2f);
        Assert.Equal(framed, CameraX, tolerance: 0.01f);

        Game.ReplaceIdleAreaSelected(0, 0);
        _game.RunSeconds(1.2f);
        // Here the purchase ends the selection in place of a click; the four seconds cover the
        // building's growth and the camera's way back.
        harbour.Buildings[0].LinkedEntity.ReplaceIdleStructureLevel(1);
        _game.RunSeconds(4);
        Assert.False(Game.hasIdleCameraTargetPosition);
        Assert.Equal(framed, CameraX, tolerance: 0.01f);
    }

    [Fact]
    public void AFlingCoastsPastTheLineAndGlidesBack()
    {
        _game.OpenIdleWorld();
        var end = Game.idleIslandCameraLine.MaxX;

        // The finger goes left, so the camera goes right, and the flick releases it with speed
        // left to coast on.
        _game.Host.Drag(new Vector2(1000, 1500), new Vector2(400, 1500), frames: 5, flick: true);
        var (released, farthest) = (CameraX, CameraX);
        for (var frame = 0; frame < 300; frame++)
        {
            _game.RunFrames();
            farthest = MathF.Max(farthest, CameraX);
        }

        // The coasting has to add at least 1 beyond both the release point and the line's end, and
        // may pass the end by 15 at most. With the end at 10 and a release at 7, the farthest
        // point lies between 11 and 25.
        Assert.InRange(farthest, MathF.Max(released, end) + 1, end + 15);
        Assert.Equal(end, CameraX, tolerance: 0.1f);
    }

    [Fact]
    public void ANewLevelGrowsInPlaceOfTheOldOnceTheCameraIsThere()
    {
        _game.OpenIdleWorld();
        var view = _game.All<IdleBuildingView>().First();
        // Kept because Visuals changes to the new level's object as soon as that is made, while
        // the plot still shows.
        var plot = view.Visuals!;

        view.LinkedEntity.ReplaceIdleStructureLevel(1);
        _game.RunSeconds(0.8f);
        Assert.True(plot.IsActiveInHierarchy && !view.Visuals!.IsActive && Game.hasIdleCameraTargetPosition);

        // The second level comes while the first has yet to appear, so two replacements overlap
        // and only one building may remain.
        view.LinkedEntity.ReplaceIdleStructureLevel(2);
        _game.RunUntil(() => _game.Shows(IdleAssets.Confetti));
        _game.RunSeconds(1);
        Assert.Same(view.Visuals, Assert.Single(view.Object.FindAll<IdleBuildingAssetView>()).Object);
        Assert.Equal(1, view.Visuals!.LocalScale.Y, tolerance: 0.05f);
        Assert.False(Game.hasIdleCameraTargetPosition);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAreaTappedDuringALevelUpOrAnUnlockKeepsTheCamera(bool unlock)
    {
        _game.OpenIdleWorld();
        var village = _game.All<IdleAreaView>().ElementAt(1);
        // Both events claim the camera: 24 won levels open the second island, and a new level
        // makes its building grow.
        if (unlock) Game.ReplaceCompletedLevels(24);
        else Game.GetEntityWithIdleBuilding(0, 0, 0)!.ReplaceIdleStructureLevel(1);
        _game.RunSeconds(0.5f);
        Assert.True(Game.hasIdleCameraTargetPosition);

        // As a tap on the village does.
        Game.ReplaceIdleAreaSelected(0, 1);
        // Long enough for the event to end; its end must not clear the camera target that now
        // belongs to the selection.
        _game.RunSeconds(4);

        Assert.True(Game.hasIdleAreaSelected && Game.hasIdleCameraTargetPosition);
        Assert.Equal(village.Object.Position.X, CameraX, tolerance: 0.01f);
    }

    [Fact]
    public void TheSecondIslandOpensAtItsLevelAndItsBarrierBurstsOnce()
    {
        var island = Game.GetEntityWithIdleIsland(1)!;
        _game.OpenIdleWorld();
        var end = Game.idleIslandCameraLine.MaxX;

        // The label counts the level being played and not the levels won, so 23 won reads 24/25,
        // and the 24th win opens the island.
        Game.ReplaceCompletedLevels(23);
        _game.RunFrames(2);
        Assert.Contains("24/25 levels", _game.Texts);
        Assert.False(island.isIdleIslandUnlocked);

        Game.ReplaceCompletedLevels(24);
        // Leaves before the barrier has burst, so the unlock stays unseen and the next visit has
        // to show it again.
        _game.RunSeconds(0.5f);
        _game.LeaveIdleWorld();
        Assert.False(island.isIdleIslandUnlockSeen);

        _game.OpenIdleWorld();
        _game.RunUntil(() => island.isIdleIslandUnlockSeen);
        // The open island lengthens the camera's line by one island spacing.
        Assert.Equal(end + IslandPlan.Spacing, Game.idleIslandCameraLine.MaxX, tolerance: 1);

        _game.LeaveIdleWorld();
        _game.OpenIdleWorld();
        Assert.False(Game.hasIdleCameraTargetPosition || _game.Shows("25/25 levels"));
    }
}
