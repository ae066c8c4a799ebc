namespace Corvane.Idle;

/// <summary>Lets the camera travel a little beyond the outermost buildings of the open islands.</summary>
public sealed class IdleIslandCameraLineSystem(Contexts contexts) : ReactiveSystem<GameEntity>(
    contexts.game.WhenAdded(GameMatcher.Position3), contexts.game.WhenAddedOrRemoved(GameMatcher.IdleIslandUnlocked))
{
    private const float LeftMargin = 5;
    private const float RightMargin = 7.5f;

    private readonly Group<GameEntity> _buildings =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.IdleBuilding, GameMatcher.Position3));

    // Blocks on the board report their positions too, in every frame.
    protected override bool Filter(GameEntity entity) => entity.hasIdleBuilding || entity.hasIdleIsland;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var places = _buildings.Where(contexts.game.IsOnUnlockedIsland).Select(building => building.position3.Value);
        var box = places.DefaultIfEmpty().GetBounds();
        contexts.game.ReplaceIdleIslandCameraLine(box.Min.X - LeftMargin, box.Max.X + RightMargin);
    }
}
