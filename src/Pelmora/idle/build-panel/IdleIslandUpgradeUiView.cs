/*
 * Puts either the Buy button or a level count in the card's foot, depending on two flags of the
 * structure. Changes of the unlockable flag lead from the listeners added in Link to UpdateState,
 * while UpdateNextConfig fills the count. Both overrides run for the first time from within
 * base.Link.
 */
namespace Corvane.Idle;

/// <summary>An island upgrade's card: free once enough puzzle levels are won, with the count in its button's place until then.</summary>
public sealed class IdleIslandUpgradeUiView(
    CardParts parts, SceneObject costProgressObject, UiLabel levelCostProgress, Graphic levelCostProgressImage)
    : IdleStructureUiView(parts), IIdleStructureUnlockableListener, IIdleStructureUnlockableRemovedListener
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureUnlockableListener(this);
        entity.AddIdleStructureUnlockableRemovedListener(this);
    }

    public void OnIdleStructureUnlockable(GameEntity entity) => UpdateState();
    public void OnIdleStructureUnlockableRemoved(GameEntity entity) => UpdateState();

    protected override void UpdateNextConfig()
    {
        base.UpdateNextConfig();
        var next = (IdleIslandUpgradeLevelConfig)LinkedEntity.idleStructureNextConfig.Value;
        // CompletedLevels is read when the card is linked and when the next config changes: 7 won
        // of 10 gives "7 / 10" and a bar at 0.7.
        ShowProgress(levelCostProgress, levelCostProgressImage, LevelService.CompletedLevels, next.LevelCost);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        // Replaces the base's choice, which looks at upgradable alone, so it has to come after the
        // base call. A structure that is not upgradable shows neither the button nor the count.
        Parts.BuyButton.Object.IsActive = LinkedEntity is { isIdleStructureUpgradable: true, isIdleStructureUnlockable: true };
        costProgressObject.IsActive = LinkedEntity is { isIdleStructureUpgradable: true, isIdleStructureUnlockable: false };
    }

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveIdleStructureUnlockableListener(this);
        LinkedEntity.RemoveIdleStructureUnlockableRemovedListener(this);
        base.RemoveListeners();
    }
}
