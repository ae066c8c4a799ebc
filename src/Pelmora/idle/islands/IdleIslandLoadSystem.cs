namespace Corvane.Idle;

/// <summary>
/// Asks for the view of every island, open or not, while the world is there: one island a frame, from the frame after the one in
/// which the world's scene came, since making the scene's objects or one island's can each take most of a frame. The world shows
/// only once every island has its view (<see cref="IdleArrivalSystem"/>). An island that comes during a visit is made in the same way.
/// </summary>
public sealed class IdleIslandLoadSystem(Contexts contexts) : IExecuteSystem
{
    private readonly Group<GameEntity> _waiting =
        contexts.game.GetGroup(GameMatcher.IdleIsland.NoneOf(GameMatcher.IdleIslandLoaded));

    private GameEntity? _world;

    public void Execute()
    {
        var (world, seenBefore) = (contexts.game.idleWorldEntity, _world);
        _world = world;
        if (_waiting.Count == 0 || world is not { hasView: true } || world != seenBefore) return;

        foreach (var island in _waiting)
        {
            // Under the world's view an island goes away with the scene, and a drag that starts on it moves the camera.
            island.ReplaceParent(world.view.Value);
            island.ReplaceAsset(IdleAssets.Island(island.idleIsland.IslandIndex));
            island.isIdleIslandLoaded = true;
            return;
        }
    }
}
