/*
 * Turns a structure's level into the two records from which other systems take prices, earnings
 * and locks.
 */
namespace Corvane.Idle;

/// <summary>Picks a structure's current and next record by its level.</summary>
public sealed class IdleStructureConfigSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureLevel))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureConfigs && entity.hasIdleStructureLevel;

    protected override void Execute(GameEntity structure)
    {
        var level = structure.idleStructureLevel.Value;
        structure.ReplaceIdleStructureConfig(RecordOf(structure, level));
        // With three records, level 0 takes records 0 and 1, while level 2 takes record 2 twice,
        // as the index is clamped.
        structure.ReplaceIdleStructureNextConfig(RecordOf(structure, level + 1));
    }

    /// <summary>
    /// A lookup that yields null throws with the structure's address, so a null record is never
    /// stored.
    /// </summary>
    private static IdleStructureConfig RecordOf(GameEntity structure, int level) =>
        structure.idleStructureConfigs.Value.GetAtIndexClamped(level)
        ?? throw new InvalidDataException($"The idle structure at {IdleAddress.Of(structure)} has no level records.");
}
