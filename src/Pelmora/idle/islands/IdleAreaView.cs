namespace Corvane.Idle;

/// <summary>An area: the tap target round its structures, which draws the eye while something there can be built.</summary>
public sealed class IdleAreaView : VisitView, IHandlesClick, IIdleStructureConfigListener,
    IAnyIdleStructureAffordableListener, IAnyIdleStructureAffordableRemovedListener,
    IAnyIdleStructureUpgradableListener, IAnyIdleStructureUpgradableRemovedListener,
    IAnyIdleStructureUnlockableListener, IAnyIdleStructureUnlockableRemovedListener
{
    /// <summary>How far the badge floats above what stands before it, in height.</summary>
    private const float BadgeClearance = 0.4f;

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

    // A locked island can be seen past the end of the camera line, but its areas have nothing to offer yet.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Game.GetEntityWithIdleIsland(Island) is not { isIdleIslandUnlocked: true }) return;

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

    /// <summary>
    /// The top of a building along its back, which is the highest that it reaches on the screen: as it stands when it is at rest,
    /// whatever it is in the middle of.
    /// </summary>
    private static Vector3 TopOf(IdleBuildingView building)
    {
        var place = building.Object.Position;
        if (building.Visuals is not { } visual) return place;

        var before = (visual.IsActive, visual.LocalScale);
        (visual.IsActive, visual.LocalScale) = (true, Vector3.One);
        var bounds = visual.WorldBounds();
        (visual.IsActive, visual.LocalScale) = before;
        return new Vector3(place.X, bounds.Max.Y, bounds.Max.Z);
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

    /// <summary>
    /// The badge stands behind the area's buildings, and floats just above the highest of them as they look from the camera:
    /// so it clears them on the screen without rising over the plots of the areas beyond.
    /// </summary>
    private void UpdateWorldUiPosition(float duration)
    {
        var up = IdleScene.Tilt.Rotate(Vector3.Up);
        var badge = WorldUi.Object.Position;
        var highest = -badge.Y * up.Y;
        foreach (var building in Buildings) highest = MathF.Max(highest, Vector3.Dot(TopOf(building) - badge, up));
        var rise = highest / up.Y + BadgeClearance;
        WorldUi.Object.TweenLocalPosition(Axis.Y, WorldUi.Object.LocalPosition.Y + rise, duration);
    }

    private void UpdateActionRequired() => Animations.Toggle(
        Game.GetEntitiesWithIdleBuilding(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureAffordable) ||
        Game.GetEntitiesWithIdleIslandUpgrade(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureUnlockable));
}
