namespace Corvane.Meta;

/// <summary>The cell of the skin that is given for a visit to the game's photo profile. The visit is taken on trust.</summary>
public sealed class SkinSelectionInstagramUnlockView(SkinSelectionView view) : SkinSelectionBase(view)
{
    private const float UnlockDelay = 0.5f;

    protected override void TryToUnlock()
    {
        TrackingService.Instance.TrackInstagramSkinButton();
        SocialPage.Open();
        Tween.Delay(UnlockDelay, UnlockAndApply);
    }
}
