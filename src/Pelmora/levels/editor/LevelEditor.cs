/*
 * Turns clicks on a grid of invisible-to-the-game tiles into changes of the level record. A left
 * press runs the action last chosen by a SetAction method, a right press clears the cell, and both
 * end in Edit, which changes the loaded record, saves it and requests the level again. LevelIndex
 * decides the file name, and LevelDataBuffer gives out a record only when its key matches that
 * name, so no edit can land in another level's file. Moving between levels goes through Open.
 */
using System.Globalization;

namespace Corvane.Levels;

/// <summary>
/// Edits levels on the board: a left press places, a right press erases, and every edit is written to the file, from which the board
/// is rebuilt. In the game it stands under a parent, which it removes, and itself with it.
/// </summary>
public sealed class LevelEditor(LevelEditorControls controls, LevelFolder folder) : EngineView, IAnyCurrentLevelListener, IFrameStep
{
    public const string TileLayer = "Layer11";

    public int LevelIndex { get; private set; }

    /// <summary>The record of <see cref="LevelIndex"/>; none while that is being loaded, or when its file is damaged.</summary>
    public LevelData? LevelDataBuffer => Game.levelData.LevelKey == LevelName ? Game.levelData.LevelData : null;

    /// <summary>What a left press on a tile does.</summary>
    private Action<Vector3Int> CurrentAction { get => field ?? DefaultAction; set; }

    private GameContext Game => Contexts.game;
    private string LevelName => LevelFile.NameOf(LevelIndex);
    private Vector3Int Size => Contexts.config.pelmora.gridSize;

    /// <summary>
    /// From here on LevelIndex follows the game's current level, through OnAnyCurrentLevel.
    /// </summary>
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrentLevelListener(this);
    }

    public void OnAnyCurrentLevel(GameEntity entity, int value) => LevelIndex = value;

    public void OnFrame()
    {
        var isErasing = Pointer.WasPressed(PointerButton.Secondary);
        if (!Game.isEditingLevel || Pointer.IsOverUi || !(Pointer.WasPressed() || isErasing)) return;

        var ray = Game.camera.Value.ScreenPointToRay(Pointer.Position);
        // Only objects on the tile layer count, so pieces standing on the board do not block the
        // click.
        if (Physics.ClosestHit(ray, Layer.MaskOf(TileLayer), maxDistance: 100)?.Object.Find<LevelEditorTile>() is not { } tile) return;

        // When both buttons go down in the same frame, placing wins.
        if (Pointer.WasPressed()) CurrentAction(tile.Pos);
        else Edit(level => level.CleanupPosition(tile.Pos));
    }

    public void ToggleEditor()
    {
        // One new value drives the flag, the editor's panel, its grid and the pause, so they
        // cannot drift apart.
        var isEditing = Game.isEditingLevel = !Game.isEditingLevel;
        controls.EditorUI.IsActive = controls.GridGo.IsActive = Contexts.gameState.isPause = isEditing;
        if (!isEditing) Game.ReplaceHistory([]);
        // Requests the level on entering and on leaving alike, so both start from the board as the
        // file has it.
        Open(LevelIndex);
    }

    /// <summary>
    /// The sum is made as a long, so the highest index stays where it is instead of wrapping. Below
    /// zero, Open does the limiting.
    /// </summary>
    public void NextLevel() => Leave(int.CreateSaturating(LevelIndex + 1L));
    public void PrevLevel() => Leave(LevelIndex - 1);

    public void GotoLevel()
    {
        if (ReadNumber(controls.LevelInput) is { } index) Open(index);
    }

    public void SetActionAddPushable() => CurrentAction = AddPushableAction;
    public void SetActionAddButtonAndPushers() => CurrentAction = AddButtonAndPushersAction;
    public void SetActionAddButtonAndPushersHX2() => CurrentAction = AddButtonAndPushersHX2Action;
    public void SetActionAddButtonAndPushersVX2() => CurrentAction = AddButtonAndPushersVX2Action;
    public void SetActionAddDispenser() => CurrentAction = AddDispenserAction;
    public void SetActionAddBelt() => CurrentAction = AddBeltAction;
    public void SetActionAddConsumer() => CurrentAction = AddConsumerAction;
    public void SetActionHint() => CurrentAction = AddHint;

    public void ClearHints() => Edit(level => level.HintData.Clear());
    public void ShiftUp() => ShiftLevel(Direction.North.ToV3Int());
    public void ShiftDown() => ShiftLevel(Direction.South.ToV3Int());
    public void ShiftLeft() => ShiftLevel(Direction.West.ToV3Int());
    public void ShiftRight() => ShiftLevel(Direction.East.ToV3Int());
    public void ShiftLevel(Vector3Int offset) => Edit(level => level.Shift(offset, Size));

    public void CleanFiles()
    {
        Report($"Files with empty buttons cleaned: {new LevelJsonCleaner(folder).Clean()}");
        // The level on the board may be among the cleaned files, so it is requested again.
        Request();
    }

    protected override void OnWake()
    {
        if (Object.Parent is not { } parent) return;

        // Switched off before the parent goes and takes this object with it; the editor lives on
        // only where it stands at the top of the scene.
        IsEnabled = false;
        parent.Destroy();
    }

    protected override void OnStart()
    {
        for (var x = 0; x < Size.X; x++)
        {
            for (var z = 0; z < Size.Z; z++)
            {
                var tile = controls.InputTile.Instantiate(Object).Get<LevelEditorTile>();
                // Pos is the cell that a click reports, so it must match the place where the tile
                // stands. Cells lie at height 1.
                tile.Object.Position = tile.Pos = new Vector3Int(x, 1, z);
            }
        }

        // LevelDataBuffer reads the key without asking whether there is a record, so one has to
        // exist before the first level arrives.
        Game.ReplaceLevelData(new LevelData(), "empty");
    }

    private void DefaultAction(Vector3Int cell) => Report("No Function Selected");
    /// <summary>
    /// Does not go through Place, so a hint can be put on an occupied cell without erasing what is
    /// there.
    /// </summary>
    private void AddHint(Vector3Int cell) => Edit(level => level.HintData.Add(cell));
    private void AddPushableAction(Vector3Int cell) => Place(cell, level => level.PushablesData.Add(new PushableData(cell)));
    private void AddButtonAndPushersAction(Vector3Int cell) => AddPusherButton(cell, Vector3Int.Zero);
    private void AddButtonAndPushersHX2Action(Vector3Int cell) => AddPusherButton(cell, Direction.East.ToV3Int());
    private void AddButtonAndPushersVX2Action(Vector3Int cell) => AddPusherButton(cell, Direction.North.ToV3Int());

    private void AddPusherButton(Vector3Int cell, Vector3Int toSecondCell)
    {
        // Both inputs are read before anything changes, so a missing direction or a bad number
        // leaves the cell untouched.
        if (ReadDirections() is not { } directions || ReadNumber(controls.PusherAmountInput) is not { } charges) return;

        var button = new ButtonData(cell, LevelEdits.Arms(cell, toSecondCell, directions), null, charges);
        Place(cell, level => level.ButtonData.Add(button));
    }

    private void AddDispenserAction(Vector3Int cell)
    {
        if (ReadDirections() is not { } directions || ReadNumber(controls.DispenserAmountInput) is not { } charges) return;

        // One button holds a dispenser for each chosen direction, all in the clicked cell.
        var button = new ButtonData(cell, null, [.. directions.Select(way => new DispenserData(cell, way.ToV3Int()))], charges);
        Place(cell, level => level.ButtonData.Add(button));
    }

    private void AddBeltAction(Vector3Int cell)
    {
        // A belt has one direction, so with several toggles on, the first in the order of the enum
        // is taken.
        if (ReadDirections() is [var direction, ..]) Place(cell, level => level.BeltData.Add(new BeltData(cell, direction)));
    }

    /// <summary>
    /// The consumer lies one below the clicked cell, at height 0 for a tile at height 1. The cast
    /// cuts off a fraction, so a slider at 3.9 gives 3.
    /// </summary>
    private void AddConsumerAction(Vector3Int cell) =>
        Place(cell, level => level.ConsumerData.Add(new ConsumerData(cell + Vector3Int.Down, (int)controls.ConsumerAmountSlider.Value)));

    private void Place(Vector3Int cell, Action<LevelData> add) => Edit(level =>
    {
        // Clearing comes first, so that the new object replaces the old one; the other way round
        // it would be erased at once.
        level.CleanupPosition(cell);
        add(level);
    });

    private void Edit(Action<LevelData> change)
    {
        // Without a matching record there is nothing to change, and saving would overwrite a file
        // that could not be read or has not been loaded yet.
        if (LevelDataBuffer is not { } level)
        {
            Report($"{LevelName} cannot be read, so it is left as it is.");
            return;
        }

        change(level);
        RefreshLevel(level);
    }

    private void RefreshLevel(LevelData level)
    {
        var hints = string.Join(' ', level.HintData.Select(cell => $"({cell.X},{cell.Z})"));
        // After a failed save the message from SaveDataToDisk stays in the status line, as only a
        // success replaces it.
        if (SaveDataToDisk(level)) controls.Status.Text = $"Saved. Hints: {hints}";
        Request();
    }

    // An empty record is not saved, so that leafing past a number without a file makes none.
    private void Leave(int nextIndex)
    {
        // A record with content must be saved before the level is left. If that fails, the editor
        // stays on the level with the reason in the status line.
        if (LevelDataBuffer is not { IsEmpty: false } level || SaveDataToDisk(level)) Open(nextIndex);
    }

    private void Open(int index)
    {
        // The index is set first, because LevelName, used by each step below, is derived from it.
        LevelIndex = Math.Max(0, index);
        controls.LevelLabel.Text = LevelName;
        controls.Status.Text = "Left click places, right click erases.";
        folder.Open(LevelName);
        Request();
    }

    private void Request() => Game.ReplaceLevelRequest(LevelName, LevelIndex);

    private bool SaveDataToDisk(LevelData level)
    {
        // Faults of the disk or of access rights become a message and a false result; any other
        // exception passes through to the caller.
        try
        {
            folder.Save(LevelName, level);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Report($"{LevelName} was not saved. {fault.Message}");
            return false;
        }
    }

    private Direction[]? ReadDirections()
    {
        // The toggles are looked up by the enum's numeric value, so their order in the controls
        // must follow that of Direction.
        Direction[] directions = [.. Enum.GetValues<Direction>().Where(direction => controls.DirectionToggles[(int)direction].IsOn)];
        if (directions.Length > 0) return directions;

        Report("object not added, please select a direction");
        return null;
    }

    /// <summary>
    /// Accepts a sign, so a negative number passes here; GotoLevel relies on Open to raise it to 0.
    /// Anything unreadable is reported and gives null, on which the callers stop.
    /// </summary>
    private int? ReadNumber(TextInput input)
    {
        if (int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number)) return number;

        Report($"\"{input.Text}\" is not a whole number.");
        return null;
    }

    private void Report(string message)
    {
        Log.Info(message);
        controls.Status.Text = message;
    }
}
