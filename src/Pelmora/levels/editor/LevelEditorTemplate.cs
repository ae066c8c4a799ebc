/*
 * Builds the editor's scene tree in code and hands the finished controls to a LevelEditor. Build
 * lays out the rows first, and its local helpers only note each button with its action in a list,
 * because the LevelEditor that the actions need is created last, from those same controls. Once it
 * exists, the list is walked and the click listeners are attached. BuildForGame wraps the result
 * for the game, with the level folder beside the program. The grid's size is read from the shared
 * config during the build, so that config must be set beforehand.
 */
namespace Corvane.Levels;

/// <summary>The editor's controls: the level and its shifts above the board, the tools and their settings below it.</summary>
public static class LevelEditorTemplate
{
    public const string Name = "Pelmora LevelEditor";

    /// <summary>
    /// Also the height of a tool's cell and part of the lower panel's distance from the edge, so a
    /// change here moves that panel too.
    /// </summary>
    private const float RowHeight = 110;
    private const float Gap = 12;

    /// <summary>
    /// Each name is both the button's caption and what the highlight compares, so two tools of one
    /// name would light up together.
    /// </summary>
    private static readonly (string Name, Action<LevelEditor> Choose)[] Tools =
    [
        ("Block", editor => editor.SetActionAddPushable()),
        ("Pusher", editor => editor.SetActionAddButtonAndPushers()),
        ("Wide pusher", editor => editor.SetActionAddButtonAndPushersHX2()),
        ("Tall pusher", editor => editor.SetActionAddButtonAndPushersVX2()),
        ("Dispenser", editor => editor.SetActionAddDispenser()),
        ("Belt", editor => editor.SetActionAddBelt()),
        ("Hole", editor => editor.SetActionAddConsumer()),
        ("Hint", editor => editor.SetActionHint()),
    ];

    /// <summary>
    /// Indexed by the number of the Direction, so the order here must follow that enum.
    /// </summary>
    private static readonly string[] DirectionIcons = [Icons.Up, Icons.Right, Icons.Down, Icons.Left];

    /// <summary>The editor as the game holds it: under a parent, so that it removes itself before it can show or write.</summary>
    public static SceneObject BuildForGame()
    {
        var root = new SceneObject(Name);
        root.AddChild(Build(new LevelFolder(Path.Combine(System.AppContext.BaseDirectory, "Resources", "Levels"))));
        return root.With(new SimpleView());
    }

    public static SceneObject Build(LevelFolder folder)
    {
        var root = new SceneObject("Editor");
        var canvas = root.AddChild("Controls").InBand(DrawOrder.Hud);
        // Hidden at first. The mode button hangs on the canvas and not on this object, so it stays
        // in reach while the panels are hidden.
        var ui = canvas.AddRect("EditorUI").Inactive();
        var top = AddPanel(ui, Anchor.Top, gap: -24);
        // 24 + 110 + 12 = 146 lifts the panel clear of the mode button, which is 110 high and
        // begins 18 above the edge.
        var bottom = AddPanel(ui, Anchor.Bottom, gap: 24 + RowHeight + Gap);
        List<(UiButtonBase Button, Action<LevelEditor> Act)> bindings = [];

        var levelRow = AddRow(top);
        AddIconAction(levelRow, "Previous", Icons.Left, editor => editor.PrevLevel());
        var levelLabel = levelRow.AddText("Level", "", TypeSize.Button, Palette.Ink, Font.ExtraBold).ShrinkingTo(TypeSize.Small).Flexible();
        AddIconAction(levelRow, "Next", Icons.Right, editor => editor.NextLevel());
        var levelInput = AddInput(levelRow, "Level number", "");
        AddAction(levelRow, "Go", editor => editor.GotoLevel()).Wide(144);

        var shiftRow = AddRow(top);
        AddIconAction(shiftRow, "Shift left", Icons.Left, editor => editor.ShiftLeft());
        AddIconAction(shiftRow, "Shift up", Icons.Up, editor => editor.ShiftUp());
        AddIconAction(shiftRow, "Shift down", Icons.Down, editor => editor.ShiftDown());
        AddIconAction(shiftRow, "Shift right", Icons.Right, editor => editor.ShiftRight());
        AddAction(shiftRow, "Clear hints", editor => editor.ClearHints()).Flexible();
        AddAction(shiftRow, "Clean files", editor => editor.CleanFiles()).Flexible();
        var status = top.AddText("Status", "", TypeSize.Small, Palette.SoftInk).High(84).ShrinkingTo(20);
        status.ReadsTags = false;

        // Four cells of 237 and three gaps of 12 make 984, which is the panel's 1032 less its
        // padding of 24 on both sides. A wider cell or a fifth column would not fit.
        var toolGrid = bottom.AddGrid("Tools", columns: 4, new Vector2(237, RowHeight), Gap);
        List<UiButton> toolButtons = [];
        foreach (var (tool, choose) in Tools)
        {
            // The action captures the list itself, which is still filling here but complete by the
            // time of a click, so choosing one tool also resets the buttons added after it.
            toolButtons.Add(AddAction(toolGrid, tool, editor =>
            {
                choose(editor);
                foreach (var button in toolButtons)
                    Restyle(button, button.Object.Name == tool ? UiButtonStyle.Button : UiButtonStyle.Light);
            }));
        }

        var settings = AddRow(bottom).High(132);
        // Enum.GetValues returns the values in ascending order, which gives the order that the
        // controls record states. ToArray runs the query at once, so the toggles join the row
        // before the fields that follow.
        var toggles = Enum.GetValues<Direction>().Select(direction => AddDirection(settings, direction)).ToArray();
        var amountField = AddField(settings, "Hole: 1", width: 216, out var amountCaption);
        var amount = amountField.AddSlider("Hole amount", 1, 5, Palette.Line, Palette.Blue);
        amount.Step = 1;
        // The first caption, "Hole: 1", is written by hand to match the slider's lower end. After
        // that each change rewrites it, with the value cut to a whole number.
        amount.Changed += value => amountCaption.Text = $"Hole: {(int)value}";
        var dispenserCharges = AddInput(AddField(settings, "Dispenser", width: 180, out _), "Dispenser charges", "1");
        var pusherCharges = AddInput(AddField(settings, "Pusher", width: 156, out _), "Pusher charges", "0");

        var modeButton = AddAction(canvas, "Edit or play", editor => editor.ToggleEditor()).Wide(360).At(Anchor.Bottom, 0, 18);
        Restyle(modeButton, UiButtonStyle.Accent1);

        var levelEditor = root.Add(new LevelEditor(
            new LevelEditorControls(
                AddGrid(root), ui, new ObjectTemplate(BuildTile), toggles, amount,
                levelLabel, status, levelInput, dispenserCharges, pusherCharges),
            folder));
        foreach (var (button, act) in bindings) button.AddClickListener(_ => act(levelEditor));
        return root;

        // The width of 237 is a default that callers may replace, as "Go" does with 144. A button
        // gets its click action only through the binding noted here or in AddIconAction.
        UiButton AddAction(ISceneNode parent, string text, Action<LevelEditor> act)
        {
            var button = parent.AddButton(text, null, UiButtonStyle.Light, height: RowHeight, textSize: TypeSize.Small).Wide(237);
            button.Text = text;
            bindings.Add((button, act));
            return button;
        }

        void AddIconAction(ISceneNode parent, string name, string icon, Action<LevelEditor> act) =>
            bindings.Add((parent.AddIconButton(name, icon, side: 102), act));
    }

    private static void Restyle(UiButton button, UiButtonStyle style)
    {
        button.Style = style;
        button.Label.Color = style == UiButtonStyle.Light ? Palette.Ink : Color.White;
        // Build also restyles the mode button, which need not be live by then, so the state is
        // refreshed only on a live button.
        if (button.IsLive) button.UpdateState();
    }

    private static RoundedBox AddPanel(SceneObject ui, Vector2 anchor, float gap) =>
        ui.AddCard("Panel").Wide(1032).FitHeight().At(anchor, 0, gap).AsColumn(Gap, padding: 24);

    private static RowLayout AddRow(ISceneNode panel) => panel.AddRow("Row", Gap).High(RowHeight);

    private static Toggle AddDirection(ISceneNode row, Direction direction)
    {
        var toggle = row.AddToggle(direction.ToString(), Palette.Well, Palette.Sky, side: 90);
        // Half the gap, 6 on each side, lets the touch areas of neighbouring toggles meet without
        // overlapping.
        toggle.Object.Get<RoundedBox>().HitMargin = Gap / 2;
        toggle.AddIcon(DirectionIcons[(int)direction], 48, Palette.Ink);
        return toggle;
    }

    private static SceneObject AddField(ISceneNode row, string caption, float width, out Label label)
    {
        var field = row.AddRect(caption).Wide(width);
        label = field.AddText("Caption", caption, TypeSize.Small, Palette.SoftInk).AlongTop(42);
        // The control starts 48 down, which leaves 6 below the caption's 42.
        return field.AddRect("Control").Inset(top: 48);
    }

    private static TextInput AddInput(ISceneNode parent, string name, string text)
    {
        var input = parent.AddTextInput(name, "No.", TypeSize.Body, Palette.Ink, Palette.Well).Wide(156);
        input.Text = text;
        return input;
    }

    /// <summary>
    /// The tile has a flat collider of one cell's size and no renderer, so it can be hit but not
    /// seen. Its Pos keeps the default until whoever places the tile sets it.
    /// </summary>
    private static SceneObject BuildTile() =>
        new SceneObject("Tile") { Layer = Layer.Named(LevelEditor.TileLayer) }
            .With(new BoxCollider(new Vector3(1, 0.02f, 1))).With(new LevelEditorTile());

    private static SceneObject AddGrid(SceneObject root)
    {
        var size = Contexts.sharedInstance.config.pelmora.gridSize;
        // A row of cells needs one line more than it has cells: 5 cells take 6 lines.
        var lines = Shapes.Ground(0.03f, size.Z).Row(size.X + 1, x: 1) + Shapes.Ground(size.X, 0.03f).Row(size.Z + 1, z: 1);
        // Cells are centred on whole coordinates, so 5 cells run from 0 to 4 and their middle is
        // 2. The small lift keeps the lines from lying in the same plane as the floor.
        var grid = root.AddChild("GridGo", new Vector3((size.X - 1) / 2f, FloorTemplates.Surface + 0.005f, (size.Z - 1) / 2f));
        grid.IsActive = false;
        return grid.With(new MeshRenderer(lines, Material.Unlit(Palette.Sky)) { CastsShadows = false });
    }
}
