namespace Corvane.Meta;

/// <summary>The cell of a skin that can be had for a video at any time.</summary>
public sealed class SkinSelectionRewardedUnlockView(
    SkinSelectionView view, UiButton buyButton, CanvasGroup rotatorImage, SceneObject[] showObjects)
    : SkinSelectionVideoUnlockView(view, buyButton, rotatorImage, showObjects)
{
    protected override void TryToUnlock() => UnlockAfterVideo("skin_unlock_rewarded");
}
