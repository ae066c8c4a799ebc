/*
 * Compares a structure's level with its highest each time the level is set, and sets or clears the
 * mark.
 */
namespace Corvane.Idle;

/// <summary>Marks the structures that have reached their highest level.</summary>
public sealed class IdleStructureMaxedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureLevel))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureLevel && entity.hasIdleStructureMaxLevel;

    /// <summary>
    /// With a highest level of 3, level 2 clears the mark and level 3 sets it.
    /// </summary>
    protected override void Execute(GameEntity structure) =>
        structure.isIdleStructureMaxed = structure.idleStructureLevel.Value >= structure.idleStructureMaxLevel.Value;
}
