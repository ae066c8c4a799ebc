namespace Corvane.Meta;

/// <summary>A cell whose skin a video unlocks. The skin is a silhouette until it is owned or on offer.</summary>
/// <param name="showObjects">Shown with the silhouette.</param>
public abstract class SkinSelectionVideoUnlockView(
    SkinSelectionView view, UiButton buyButton, CanvasGroup rotatorImage, SceneObject[] showObjects)
    : SkinSelectionOfferView(view, buyButton, rotatorImage)
{
    protected override void RefreshView()
    {
        base.RefreshView();
        var skin = LinkedEntity;
        View.Icon.Material = skin.isSkinUnlocked ? Config.SkinProgressUnlockedIcon
            : skin.isSkinUnlockable ? Config.SkinProgressUnlockableIcon
            : Config.SkinProgressLockedIcon;
        foreach (var shown in showObjects) shown.IsActive = !skin.isSkinUnlockable && !skin.isSkinUnlocked;
    }

    protected void UnlockAfterVideo(string trigger) => BuyButton.ShowRewardedVideo(trigger, CompleteUnlock);
}
