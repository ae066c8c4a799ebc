namespace Corvane.Idle;

/// <summary>An island with its areas, and the barrier on the way to the next island.</summary>
public sealed class IdleIslandView(IReadOnlyList<IdleAreaView> areas, SceneObject signParent) : VisitView
{
    private IdleIslandUnlockView? _unlockView;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        var island = entity.idleIsland.IslandIndex;
        foreach (var (index, area) in areas.Index()) area.LinkIfConfigured(contexts, contexts.game.GetEntityWithIdleArea(island, index));

        var next = contexts.game.GetEntityWithIdleIsland(island + 1);
        var unlockType = next?.idleIslandConfig.Value.UnlockType ?? IdleIslandUnlockType.ComingSoon;
        _unlockView?.Object.Destroy();
        var template = Config.IslandUnlockViews.First(view => view.Type == unlockType).View;
        _unlockView = template.Instantiate(signParent).Get<IdleIslandUnlockView>();
        if (next is not null) _unlockView.Link(contexts, next);
    }
}
