namespace Corvane.Meta;

/// <summary>Ends a win in chests when they are due, and otherwise in the bar of a progress skin while one is left.</summary>
public abstract class AbstractDefaultSkinLevelProvider(Contexts contexts) : AbstractDefaultLevelProvider(contexts)
{
    public override void OnLevelComplete(int level)
    {
        var offersSkin = SkinService.GetLockedSkins(SkinUnlockType.Progress).Length > 0
            && level >= Contexts.config.skin.MinLevelForProgressSkin - 1;

        PlayLevelCompleteParticles();
        OpenDefaultCompletePopup(offersSkin ? $"{Contexts.app.ActiveGameName} LevelCompleteSkinPopup" : CompletePopup);
    }

    // The flag is read after the wait, because for a skipped level it is decided later in the frame than the win is handled.
    protected override void OpenDefaultCompletePopup(string popup) => EndLevelAfter(
        Config.WinAnimationDuration, () => ShowCompletePopup(Contexts.game.isChestReady ? ChestsPopupTemplate.Name : popup));
}
