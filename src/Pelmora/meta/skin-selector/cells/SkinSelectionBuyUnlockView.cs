/*
 * Sells a skin for its unlock order value, which serves as the price here. Currency events and
 * refreshes decide whether the button is enabled, while a tap on the button or the card leads to
 * TryToUnlock, which pays first and unlocks after.
 */
namespace Corvane.Meta;

/// <summary>The cell of a skin that has a price of its own.</summary>
public sealed class SkinSelectionBuyUnlockView(SkinSelectionView view, UiButton buyButton, CanvasGroup rotatorImage)
    : SkinSelectionOfferView(view, buyButton, rotatorImage), IAnyCurrencyListener
{
    private int Price => LinkedEntity.skinUnlockOrder.Value;
    private bool IsAffordable => Game.CanAfford(Price);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyCurrencyListener(this);
        BuyButton.Text = Price.AsText();
    }

    public void OnAnyCurrency(GameEntity entity, int value) => UpdateCurrency();

    protected override void RemoveListeners(GameEntity skin)
    {
        skin.RemoveAnyCurrencyListener(this);
        base.RemoveListeners(skin);
    }

    protected override void RefreshView()
    {
        base.RefreshView();
        View.Icon.Material = LinkedEntity.isSkinUnlocked ? Config.SkinProgressUnlockedIcon : Config.SkinProgressUnlockableIcon;
        UpdateCurrency();
    }

    protected override void TryToUnlock()
    {
        // The card still takes taps while the button is disabled, so the spending itself has to
        // decide.
        if (Game.TrySpend(Price)) CompleteUnlock();
    }

    private void UpdateCurrency() => BuyButton.UiElement.IsEnabled = IsAffordable && !LinkedEntity.isSkinUnlocked;
}
