/*
 * Links an area's entity to its badge and to the views of its structures, and turns what happens
 * to them into two reactions. A change of any affordable, upgradable or unlockable flag makes it
 * recompute whether its animations run, and a new building record makes the whole island place its
 * badges again. A tap selects the area, or lets it go if it was selected. The listeners added in
 * Link are taken off in RemoveListeners, so the two must be kept in step.
 */
namespace Corvane.Idle;

/// <summary>An area: the tap target round its structures, which draws the eye while something there can be built.</summary>
public sealed class IdleAreaView : VisitView, IHandlesClick, IIdleStructureConfigListener,
    IAnyIdleStructureAffordableListener, IAnyIdleStructureAffordableRemovedListener,
    IAnyIdleStructureUpgradableListener, IAnyIdleStructureUpgradableRemovedListener,
    IAnyIdleStructureUnlockableListener, IAnyIdleStructureUnlockableRemovedListener
{
    public required IdleAreaWorldUiView WorldUi { get; init; }

    /// <summary>
    /// The order matters here and in the two lists below: a view's position is the index by which
    /// its entity is found.
    /// </summary>
    public required IReadOnlyList<IdleBuildingView> Buildings { get; init; }
    public required IReadOnlyList<IdleDecorationView> Decorations { get; init; }
    public required IReadOnlyList<IdleIslandUpgradeView> IslandUpgrades { get; init; }
    public required IReadOnlyList<UiAnimation> Animations { get; init; }

    private GameContext Game => Contexts.game;
    private int Island => LinkedEntity.idleArea.IslandIndex;
    private int Area => LinkedEntity.idleArea.AreaIndex;

    /// <summary>Moves the badge to stand on that point of the world.</summary>
    public void PlaceBadge(Vector3 foot, float duration) =>
        WorldUi.Object.TweenLocalPosition(WorldUi.Object.Parent!.ToLocal(foot), duration);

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
        // The record is listened to on each building's own entity, unlike the flags above, whose
        // listeners sit on the area's entity.
        foreach (var building in Game.GetEntitiesWithIdleBuilding(Island, Area)) building.AddIdleStructureConfigListener(this);
        // Flags set before the listeners were added would otherwise go unnoticed until the next
        // change.
        UpdateActionRequired();
    }

    // A locked island can be seen past the end of the camera line, but its areas have nothing to offer yet.
    public void OnPointerClick(PointerEvent pointer)
    {
        if (Game.GetEntityWithIdleIsland(Island) is not { isIdleIslandUnlocked: true }) return;

        if (Game.hasIdleAreaSelected && (Game.idleAreaSelected.IslandIndex, Game.idleAreaSelected.AreaIndex) == (Island, Area))
        {
            // A second tap on the same area also gives the camera back; a tap on another area
            // replaces the selection without a release in between.
            Game.RemoveIdleAreaSelected();
            Game.ReleaseIdleCamera();
        }
        else
        {
            Game.ReplaceIdleAreaSelected(Island, Area);
        }
    }

    public void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value) => StartRoutine(FollowNewVisual());

    /// <summary>
    /// The entity told of may belong to any area, so these handlers ignore it and recompute from
    /// this area's own structures.
    /// </summary>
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
        // Island and Area are read from LinkedEntity, which must therefore still be linked, with
        // its idleArea, when this runs.
        foreach (var building in Game.GetEntitiesWithIdleBuilding(Island, Area)) building.RemoveIdleStructureConfigListener(this);
    }

    private void LinkEach(IEnumerable<IdleStructureView> views, Func<int, int, int, GameEntity?> find)
    {
        // With views 0 and 1 in area 2 of island 1, this looks up (1, 2, 0) and (1, 2, 1). The
        // lookup may give null, which is passed on to the view.
        foreach (var (index, view) in views.Index()) view.LinkIfConfigured(Contexts, find(Island, Area, index));
    }

    // A building's record is told before its level, and so before its new visual exists.
    private IEnumerable<Wait> FollowNewVisual()
    {
        // Waiting for the end of the frame lets the new visual appear first, since the badges are
        // placed by the bounds of the visuals.
        yield return Wait.EndOfFrame;
        UpdateWorldUiPosition(0.2f);
    }

    /// <summary>
    /// The island places all its badges together, as each must keep clear of the others' buildings
    /// and badges. Outside an island view nothing happens.
    /// </summary>
    private void UpdateWorldUiPosition(float duration) => Object.FindInAncestors<IdleIslandView>()?.PlaceBadges(duration);

    /// <summary>
    /// Both flags must be on one structure: a building that is upgradable beside another that is
    /// affordable starts nothing. Buildings need the affordable flag, island upgrades the
    /// unlockable one, and decorations are not asked.
    /// </summary>
    private void UpdateActionRequired() => Animations.Toggle(
        Game.GetEntitiesWithIdleBuilding(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureAffordable) ||
        Game.GetEntitiesWithIdleIslandUpgrade(Island, Area).Any(it => it.isIdleStructureUpgradable && it.isIdleStructureUnlockable));
}
