/*
 * Builds two separate scene trees, the HUD around the board and the bar with hint and skip. Both
 * place their lower row through AddBottomRow, so the bar's buttons line up with the skin and idle
 * world buttons at the row's ends. In each tree the controls come first and the behaviours that
 * drive them are attached afterwards, with the view on the root last.
 */
namespace Corvane.Levels;

/// <summary>What stands around the board: a bar above it and a row of buttons below it, both clear of the banner's strip.</summary>
public static class HudTemplates
{
    public const string GameUi = "Pelmora GameUi";
    public const string BottomBar = "Pelmora BottomUiSkip";

    private const float Margin = 36;
    private const float Gap = 24;
    private const float BottomRowHeight = 180;

    public static SceneObject BuildGameUi()
    {
        var root = new SceneObject(GameUi);
        var area = root.AddAreaBesideBanner("Area");

        var top = area.AddRect("Top").AlongTop(144, gap: Margin, sides: Margin);
        var pause = top.AddIconButton("Pause", Icons.Pause).At(Anchor.Left);
        // Stands one button's width and a gap to the right of Pause, as both are placed from the
        // left edge.
        var restart = top.AddIconButton("Restart", Icons.Restart).At(Anchor.Left, UiMetrics.IconButtonSide + Gap);
        // Has no text of its own; CurrentLevelView fills it in.
        var level = top.AddLabel("Level", null, TypeSize.Heading, Palette.Ink).Sized(384, 96);
        level.Label.OnOneLine().WithOutline(Color.White, 9);
        pause.And(new PauseButton(pause));
        restart.And(new RestartButton(restart));
        level.And(new CurrentLevelView(level));
        area.AddCoinCounter().InUsualCorner();

        var bottom = area.AddBottomRow();
        bottom.AddSkinButton().At(Anchor.Left);
        bottom.AddIdleWorldButton().At(Anchor.Right);

        return root.With(new GameUiView());
    }

    public static SceneObject BuildBottomBar()
    {
        var root = new SceneObject(BottomBar);
        var row = root.AddAreaBesideBanner("Area").AddBottomRow().AsRow(spacing: Margin);
        var hint = row.AddVideoOffer("Hint", Icons.Hint, "BottomUi.Hint");
        var skip = row.AddVideoOffer("Skip", Icons.Skip, "BottomUi.Skip");
        // The canvas group sits on the root, so that one alpha value fades the whole bar, video
        // badges included.
        return root.With(new BottomUiView(
            root.Add(new CanvasGroup()), hint.Object.Add(new LevelHintView(hint)), skip.Object.Add(new LevelSkipView(skip))));
    }

    /// <summary>Hint and skip take its middle; its two ends are free.</summary>
    private static SceneObject AddBottomRow(this SceneObject area) =>
        area.AddRect("Bottom").AlongBottom(BottomRowHeight, gap: Gap, sides: Margin);

    private static UiBottomUiButton AddVideoOffer(this SceneObject row, string name, string icon, string key)
    {
        var button = row.AddBottomButton(name, icon, key);
        // The badge hangs on the button's frame and is pushed 18 from its top right corner.
        button.Frame.AddBox("Video", Palette.Violet, RoundedBox.Pill).WithBorder(Color.White, 6).WithShadow(Palette.Shade, drop: 3, blur: 6)
            .Sized(78).At(Anchor.TopRight, 18, 18).AddIcon(Icons.Video, 42);
        return button;
    }
}
