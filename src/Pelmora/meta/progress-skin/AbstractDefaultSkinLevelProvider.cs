namespace Corvane.Meta;

/// <summary>
/// Ends a win in chests when they are due, and otherwise in the bar of a progress skin while one is left. The popup that a level's
/// end opens is made ahead while the board is played, until its pool holds one: making it took most of the frame that first showed it.
/// </summary>
public abstract class AbstractDefaultSkinLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
{
    public override void OnLevelStart(int level)
    {
        base.OnLevelStart(level);
        AddViewFromResourcesSystem.MakeAhead(Contexts, CompletePopupAt(level), () => Contexts.game.gameCanvasEntity);
    }

    public override void OnLevelComplete(int level)
    {
        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(CompletePopupAt(level));
    }

    private string CompletePopupAt(int level) =>
        SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0 && level >= Contexts.config.skin.MinLevelForProgressSkin - 1
            ? $"{Contexts.app.ActiveGameName} LevelCompleteSkinPopup"
            : CompletePopup;

    // The flag is read after the wait, because for a skipped level it is decided later in the frame than the win is handled.
    protected override void OpenDefaultCompletePopup(string popup) => EndLevelAfter(
        Config.WinAnimationDuration, () => ShowCompletePopup(Contexts.game.isChestReady ? ChestsPopupTemplate.Name : popup));
}
