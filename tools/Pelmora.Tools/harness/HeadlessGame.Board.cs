namespace Pelmora.Tools;

// Playing the board, with the pointer.
public sealed partial class HeadlessGame
{
    /// <summary>Longer than the pause that follows a tap, and than the gap between two steps of a belt.</summary>
    private const int FramesOfRest = 10;

    private const int MostTapsOfAnAttempt = 40;
    private const int MostAttemptsToLose = 30;

    /// <summary>The cells of the buttons whose taps win the level on the board.</summary>
    public IReadOnlyList<Vector3Int> Solution => Contexts.game.levelData.LevelData?.HintData ?? [];

    public GameEntity[] Buttons => Contexts.game.InPlay(GameMatcher.Button).ToArray();

    /// <summary>Where on the screen the button on a cell is tapped.</summary>
    public Vector2 PointOn(Vector3Int cell)
    {
        var button = Buttons.FirstOrDefault(candidate => candidate.IsAt(cell))
            ?? throw new InvalidOperationException($"No button stands on {cell}.");
        return Host.PointOn(button.view.Value.sceneObject);
    }

    /// <summary>Presses and releases over the button on a cell, whether or not the game is listening.</summary>
    public void TapCell(Vector3Int cell)
    {
        Host.Click(PointOn(cell));
        _errors.Check();
    }

    /// <summary>Runs until the board has slid in, nothing on it moves or sinks, and it takes taps again.</summary>
    public void RunUntilAtRest()
    {
        var busy = Contexts.game.GetGroup(
            GameMatcher.AnyOf(GameMatcher.Tweening, GameMatcher.Sinking, GameMatcher.Cleared, GameMatcher.StartLevel));
        var camera = Contexts.game.camera.Value.Object;
        var (cameraWasAt, framesAtRest) = (camera.Position, 0);

        RunUntil(() =>
        {
            framesAtRest = busy.Count == 0 && camera.Position == cameraWasAt ? framesAtRest + 1 : 0;
            cameraWasAt = camera.Position;
            return framesAtRest > FramesOfRest;
        }, awaited: "the board to come to rest");
    }

    /// <summary>Taps the buttons one by one, each when the board is at rest. Stops early if the level ends.</summary>
    public void Play(params IEnumerable<Vector3Int> cells)
    {
        RunUntilAtRest();
        if (ModalService.Instance.HasScreen<MainMenuView>()) StartPlaying();

        foreach (var cell in cells.TakeWhile(_ => !Contexts.game.HasLevelEnded))
        {
            TapCell(cell);
            RunUntilAtRest();
        }
    }

    /// <summary>Plays the solution of a fresh board. The popup has not opened yet when this returns.</summary>
    public void WinLevel()
    {
        RunUntilAtRest();
        Play(Solution);
        RunUntil(() => Contexts.game.isLevelComplete, FramesOfPatience);
    }

    /// <summary>Taps at random until no move is left, on a fresh board after each attempt that comes to no such end.</summary>
    /// <exception cref="InvalidOperationException">No loss was found; the first levels cannot be lost.</exception>
    public void LoseLevel()
    {
        var random = new RandomService(seed: 1);
        for (var attempt = 0; attempt < MostAttemptsToLose; attempt++)
        {
            Play(Enumerable.Range(0, MostTapsOfAnAttempt).Select(_ => random.Element(Buttons).position3Int.Value));
            if (Contexts.game.isLevelFailed) return;

            LevelService.StartCurrentLevel();
        }

        throw new InvalidOperationException($"Level {LevelService.CurrentLevel} could not be lost.");
    }

    private void StoreProgress(int completedLevels)
    {
        var game = new global::Pelmora.Pelmora().Name;
        Preferences.SetInt($"{game}.{CompletedLevelsUserDataSystem.Name}", completedLevels);
        Preferences.SetInt($"{game}.{HighestLevelUserDataSystem.Name}", completedLevels);
        Preferences.SetInt(LevelOptimizationMigrationSystem.MarkerKey, 1);
        Preferences.SetInt(FirebaseModelService.MigrationMarkerKey, 1);
    }
}
