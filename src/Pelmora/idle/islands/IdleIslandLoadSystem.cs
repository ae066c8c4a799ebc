namespace Corvane.Idle;

/// <summary>Asks for the view of every island, open or not, when the world appears.</summary>
public sealed class IdleIslandLoadSystem(Contexts contexts) : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleWorld))
{
    private readonly Group<GameEntity> _islands = contexts.game.GetGroup(GameMatcher.IdleIsland);

    protected override void Execute(GameEntity world)
    {
        foreach (var island in _islands)
        {
            // Under the world's view an island goes away with the scene, and a drag that starts on it moves the camera.
            island.ReplaceParent(world.view.Value);
            island.ReplaceAsset(IdleAssets.Island(island.idleIsland.IslandIndex));
            island.isIdleIslandLoaded = true;
        }
    }
}
