namespace Corvane.Idle;

/// <summary>Grants the experience of a level that was just bought. A level that was loaded or set grants none.</summary>
public sealed class IdleExperienceFromUpgradeSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureLevel))
{
    protected override bool Filter(GameEntity entity) => entity.hasIdleStructureConfig && entity.doIdleStructureUpgrade;

    protected override void Execute(GameEntity structure)
    {
        var amount = structure.idleStructureConfig.Value.Experience;
        if (structure.hasPosition3) contexts.game.CollectExperienceAt(structure.position3.Value, amount);
        else contexts.game.CollectExperience(amount);
    }
}
