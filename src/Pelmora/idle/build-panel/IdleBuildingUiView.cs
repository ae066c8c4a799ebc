/*
 * Adds the coin side to the common card: a price on the Buy button, a gain chip, and a button that
 * is enabled only while the structure is affordable. The overrides extend the base's redraws and
 * call them first. RemoveListeners undoes the three subscriptions of Link before the base drops
 * its own.
 */
namespace Corvane.Idle;

/// <summary>A building's card: bought with coins, and adding to its area's payout.</summary>
public class IdleBuildingUiView(CardParts parts, UiLabel currencyCosts, UiLabel currencyGain) : IdleStructureUiView(parts),
    IIdleCurrencyCostsListener, IIdleStructureAffordableListener, IIdleStructureAffordableRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Already calls the UpdateNextConfig and UpdateState below, so these must not count on
        // anything done later in this method.
        base.Link(contexts, entity);
        entity.AddIdleCurrencyCostsListener(this);
        entity.AddIdleStructureAffordableListener(this);
        entity.AddIdleStructureAffordableRemovedListener(this);
        // A structure without a price yet leaves the label as it is until the first
        // OnIdleCurrencyCosts.
        if (entity.hasIdleCurrencyCosts) OnIdleCurrencyCosts(entity, entity.idleCurrencyCosts.Value);
    }

    public void OnIdleCurrencyCosts(GameEntity entity, int value) => currencyCosts.Text = $"{value}";
    public void OnIdleStructureAffordable(GameEntity entity) => UpdateState();
    public void OnIdleStructureAffordableRemoved(GameEntity entity) => UpdateState();

    protected override void UpdateNextConfig()
    {
        base.UpdateNextConfig();
        currencyGain.Text = $"{((IdleBuildingLevelConfig)LinkedEntity.idleStructureNextConfig.Value).CurrencyGain}";
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        // The base decides whether the button shows, this whether it can be pressed: upgradable
        // but not affordable gives a visible, disabled button.
        Parts.BuyButton.UiElement.IsEnabled = LinkedEntity.isIdleStructureAffordable;
    }

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveIdleCurrencyCostsListener(this);
        LinkedEntity.RemoveIdleStructureAffordableListener(this);
        LinkedEntity.RemoveIdleStructureAffordableRemovedListener(this);
        base.RemoveListeners();
    }
}

/// <summary>The card of a building that is bought once.</summary>
public sealed class IdleBuildingSingleLevelUiView(CardParts parts, UiLabel currencyCosts, UiLabel currencyGain)
    : IdleBuildingUiView(parts, currencyCosts, currencyGain);
