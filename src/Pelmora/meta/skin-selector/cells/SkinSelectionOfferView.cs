/*
 * Adds a second button that acts just like a tap on the card, and plays the rays once a subclass
 * calls CompleteUnlock.
 */
namespace Corvane.Meta;

/// <summary>A cell with a button of its own that unlocks the skin, which rays then celebrate.</summary>
public abstract class SkinSelectionOfferView(SkinSelectionView view, UiButton buyButton, CanvasGroup rotatorImage) : SkinSelectionBase(view)
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.3f;

    private Sequence? _unlock;

    protected UiButton BuyButton => buyButton;

    public override void OnDestroyed(GameEntity entity)
    {
        _unlock?.Complete();
        base.OnDestroyed(entity);
    }

    protected override void OnWake()
    {
        base.OnWake();
        buyButton.AddClickListener(_ => OnClicked());
    }

    protected void CompleteUnlock()
    {
        UnlockAndApply();
        // A video may end after the cell was unlinked; the skin is still given, but nothing is
        // shown.
        if (!IsLinked) return;

        // Completing an earlier run hides the rays, so it must come before they are switched on.
        _unlock?.Complete();
        rotatorImage.Object.IsActive = true;
        View.Icon.Material = Config.SkinProgressUnlockedIcon;
        // Fades in over 0 to 0.3 s, turns throughout, and fades out from 1.7 to 2 s.
        _unlock = Tween.Sequence().OwnedBy(Object)
            .Append(rotatorImage.TweenAlpha(1, FadeSeconds))
            .Join(rotatorImage.Object.TweenTurn(new Vector3(0, 0, 180), Seconds).WithEase(Ease.Linear))
            .Insert(Seconds - FadeSeconds, rotatorImage.TweenAlpha(0, FadeSeconds))
            .OnComplete(() => rotatorImage.Object.IsActive = false);
    }
}
