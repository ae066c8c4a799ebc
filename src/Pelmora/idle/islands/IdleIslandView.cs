namespace Corvane.Idle;

/// <summary>An island with its areas, and the barrier on the way to the next island.</summary>
public sealed class IdleIslandView(IReadOnlyList<IdleAreaView> areas, SceneObject signParent) : VisitView
{
    private IdleIslandUnlockView? _unlockView;

    /// <summary>Places the badges of every area anew, once what stands in one of them has changed.</summary>
    public void PlaceBadges(float duration) => BadgePlaces.Arrange(areas, duration);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var island = entity.idleIsland.IslandIndex;
        foreach (var (index, area) in areas.Index()) area.LinkIfConfigured(contexts, contexts.game.GetEntityWithIdleArea(island, index));

        // Once, with every area's buildings standing: each badge keeps clear of all of them.
        PlaceBadges(duration: 0);

        var next = contexts.game.GetEntityWithIdleIsland(island + 1);
        var unlockType = next?.idleIslandConfig.Value.UnlockType ?? IdleIslandUnlockType.ComingSoon;
        _unlockView?.Object.Destroy();
        var template = Config.IslandUnlockViews.First(view => view.Type == unlockType).View;
        _unlockView = template.Instantiate(signParent).Get<IdleIslandUnlockView>();
        if (next is not null) _unlockView.Link(contexts, next);
    }
}
