/*
 * Follows the skin's unlockable flag on top of the events that the base classes handle. Either
 * change runs RefreshView, which picks the icon's material and swaps the hint for the video
 * button.
 */
namespace Corvane.Meta;

/// <summary>The cell of a progress skin. One that was earned but let go can still be had here, for a video.</summary>
public sealed class SkinSelectionProgressUnlockView(
    SkinSelectionView view, UiButton buyButton, CanvasGroup rotatorImage, SceneObject[] showObjects)
    : SkinSelectionVideoUnlockView(view, buyButton, rotatorImage, showObjects), ISkinUnlockableListener, ISkinUnlockableRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddSkinUnlockableListener(this);
        entity.AddSkinUnlockableRemovedListener(this);
    }

    public void OnSkinUnlockable(GameEntity entity) => RefreshView();
    public void OnSkinUnlockableRemoved(GameEntity entity) => RefreshView();

    protected override void RemoveListeners(GameEntity skin)
    {
        skin.RemoveSkinUnlockableListener(this);
        skin.RemoveSkinUnlockableRemovedListener(this);
        base.RemoveListeners(skin);
    }

    protected override void RefreshView()
    {
        base.RefreshView();
        // An owned skin gets no button even if its unlockable flag is still set.
        BuyButton.Object.IsActive = LinkedEntity is { isSkinUnlockable: true, isSkinUnlocked: false };
    }

    protected override void TryToUnlock()
    {
        // The card can be tapped while the button is hidden, so an unearned skin has to be turned
        // away here.
        if (LinkedEntity.isSkinUnlockable) UnlockAfterVideo("unlock_progress_skin");
    }
}
