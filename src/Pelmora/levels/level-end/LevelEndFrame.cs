namespace Corvane.Levels;

/// <summary>
/// What every level-end popup has, in one column on the dimmed board: a face, a title, a subtitle and, last, the button.
/// Whatever is added to the frame comes before the button. There is no way back, since that would lead to a finished board.
/// </summary>
public sealed class LevelEndFrame : ISceneNode
{
    private readonly SceneObject _stage;
    private readonly UiLabel _title;
    private readonly UiLabel _subtitle;

    /// <param name="titleKey">With none, the view picks the title.</param>
    /// <param name="subtitleKey">The line under the title.</param>
    /// <param name="addEmoji">Puts the face on its stage.</param>
    public LevelEndFrame(string? titleKey, string subtitleKey, Action<SceneObject> addEmoji)
    {
        Object = Popup.AddColumn("Column", spacing: 12).Wide(936).FitHeight().Offset(0, UiMetrics.BannerHeight / 2).Object;
        addEmoji(_stage = Object.AddRect("Stage").High(456).And(new CanvasGroup()));
        _title = Object.AddHeadline("Title", titleKey).High(156).And(new CanvasGroup());
        _subtitle = Object.AddLabel("Subtitle", subtitleKey, TypeSize.Button, Color.White, Font.SemiBold).And(new CanvasGroup());
    }

    public PopupFrame Popup { get; } = PopupFrame.Bare();
    public SceneObject Object { get; }

    /// <summary>Adds the button and the popup's view, and returns the template's root.</summary>
    public SceneObject Finish(string buttonKey, Func<LevelEndParts, LevelEndPopupView> makeView)
    {
        this.AddSpace(72);
        var button = this.AddButton("Continue", buttonKey, height: 168).And(new CanvasGroup());
        return Popup.Finish(makeView(new LevelEndParts(_stage, _title, _subtitle, button)));
    }
}
