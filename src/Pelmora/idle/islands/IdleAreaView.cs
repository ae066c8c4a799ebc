namespace Corvane.Idle;

/// <summary>An area: the tap target round its structures, which draws the eye while something there can be built.</summary>
public sealed class IdleAreaView : VisitView, IHandlesClick, IIdleStructureConfigListener,
    IAnyIdleStructureAffordableListener, IAnyIdleStructureAffordableRemovedListener,
    IAnyIdleStructureUpgradableListener, IAnyIdleStructureUpgradableRemovedListener,
    IAnyIdleStructureUnlockableListener, IAnyIdleStructureUnlockableRemovedListener
{
    public required IdleAreaWorldUiView WorldUi { get; init; }

    public required IReadOnlyList<IdleBuildingView> Buildings { get; init; }
    public required IReadOnlyList<IdleDecorationView> Decorations { get; init; }
    public required IReadOnlyList<IdleIslandUpgradeView> IslandUpgrades { get; init; }
    public required IReadOnlyList<UiAnimation> Animations { get; init; }

    private GameContext Game => Contexts.game;
    private int Island => LinkedEntity.idleArea.IslandIndex;
    private int Area => LinkedEntity.idleArea.AreaIndex;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddAnyIdleStructureAffordableListener(this);
        entity.AddAnyIdleStructureAffordableRemovedListener(this);
        entity.AddAnyIdleStructureUpgradableListener(this);
        entity.AddAnyIdleStructureUpgradableRemovedListener(this);
        entity.AddAnyIdleStructureUnlockableListener(this);
        entity.AddAnyIdleStructureUnlockableRemovedListener(this);
        entity.ReplacePosition3(Object.Position);
        WorldUi.Link(contexts, entity);

        LinkEach(Buildings, Game.GetEntityWithIdleBuilding);
        LinkEach(IslandUpgrades, Game.GetEntityWithIdleIslandUpgrade);
        LinkEach(Decorations, Game.GetEntityWithIdleDecoration);
        foreach (var building in Game.GetEntitiesWithIdleBuilding(Island, Area)) building.AddIdleStructureConfigListener(this);

        UpdateWorldUiPosition(0);
        UpdateActionRequired();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Game.hasIdleAreaSelected && (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex) == (Island, Area))
        {
            Game.RemoveIdleAreaSelected();
            Game.ReleaseIdleCamera();
        }
        else
        {
            Game.ReplaceIdleAreaSelected(Island, Area);
        }
    }

    public void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value) => StartRoutine(FollowNewVisual());

    public void OnAnyIdleStructureAffordable(GameEntity entity) => UpdateActionRequired();
    public void OnAnyIdleStructureAffordableRemoved(GameEntity entity) => UpdateActionRequired();
    public void OnAnyIdleStructureUpgradable(GameEntity entity) => UpdateActionRequired();
    public void OnAnyIdleStructureUpgradableRemoved(GameEntity entity) => UpdateActionRequired();
    public void OnAnyIdleStructureUnlockable(GameEntity entity) => UpdateActionRequired();
    public void OnAnyIdleStructureUnlockableRemoved(GameEntity entity) => UpdateActionRequired();

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveAnyIdleStructureAffordableListener(this);
        LinkedEntity.RemoveAnyIdleStructureAffordableRemovedListener(this);
        LinkedEntity.RemoveAnyIdleStructureUpgradableListener(this);
        LinkedEntity.RemoveAnyIdleStructureUpgradableRemovedListener(this);
        LinkedEntity.RemoveAnyIdleStructureUnlockableListener(this);
        LinkedEntity.RemoveAnyIdleStructureUnlockableRemovedListener(this);
        foreach (var building in Game.GetEntitiesWithIdleBuilding(Island, Area)) building.RemoveIdleStructureConfigListener(this);
    }

    /// <summary>The height of a building as it stands when it is at rest, whatever it is in the middle of.</summary>
    private static float TopOf(IdleBuildingView building)
    {
        if (building.Visuals is not { } visual) return 0;

        var before = (visual.IsActive, visual.LocalScale);
        (visual.IsActive, visual.LocalScale) = (true, Vector3.One);
        var top = visual.WorldBounds().Max.Y;
        (visual.IsActive, visual.LocalScale) = before;
        return top;
    }

    private void LinkEach(IEnumerable<IdleStructureView> views, Func<int, int, int, GameEntity?> find)
    {
        foreach (var (index, view) in views.Index()) view.LinkIfConfigured(Contexts, find(Island, Area, index));
    }

    // A building's record is told before its level, and so before its new visual exists.
    private IEnumerable<Wait> FollowNewVisual()
    {
        yield return Wait.EndOfFrame;
        UpdateWorldUiPosition(0.2f);
    }

    private void UpdateWorldUiPosition(float duration) =>
        WorldUi.Object.TweenLocalPosition(Axis.Y, Buildings.Select(TopOf).Append(0).Max() + 1, duration);

    private void UpdateActionRequired() => Animations.Toggle(
        Game.GetEntitiesWithIdleBuilding(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureAffordable) ||
        Game.GetEntitiesWithIdleIslandUpgrade(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureUnlockable));
}
