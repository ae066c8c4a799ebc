/*
 * Keeps a decoration's price in videos in step with its next record: set when the record is set,
 * dropped when the record goes.
 */
namespace Corvane.Idle;

/// <summary>Takes a decoration's price in videos from its next record.</summary>
public sealed class IdleStructureAdCostsSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAddedOrRemoved(GameMatcher.IdleStructureNextConfig))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleDecoration;

    protected override void Execute(GameEntity decoration)
    {
        // The cast throws if a decoration holds records of another kind.
        if (decoration.hasIdleStructureNextConfig)
            decoration.ReplaceIdleAdCosts(((IdleDecorationLevelConfig)decoration.idleStructureNextConfig.Value).AdCosts);
        else if (decoration.hasIdleAdCosts)
            decoration.RemoveIdleAdCosts();
    }
}
