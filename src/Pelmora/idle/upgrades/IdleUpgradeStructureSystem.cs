namespace Corvane.Idle;

/// <summary>Raises every structure that has been paid for by one level, with one sound for them all.</summary>
public sealed class IdleUpgradeStructureSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.IdleStructureUpgrade))
{
    protected override bool Filter(GameEntity entity) => entity.isIdleStructureUpgradable && entity.doIdleStructureUpgrade;

    protected override void Execute(ReadOnlySpan<GameEntity> structures)
    {
        foreach (var structure in structures)
        {
            var level = structure.hasIdleStructureLevel ? structure.idleStructureLevel.Value + 1 : 1;
            structure.ReplaceIdleStructureLevel(level);
            Track(structure, level);
        }

        contexts.audio.CreateGameAudio(contexts.config.idle.SfxUpgradeStructure);
    }

    // Trackers look up the price, which at this point of the frame is still that of the level just bought.
    private static void Track(GameEntity structure, int level)
    {
        var (island, area, item) = IdleAddress.Of(structure);
        if (structure.hasIdleBuilding) TrackingService.Instance.TrackIdleUpgradeBuilding(island, area, item, level);
        else if (structure.hasIdleDecoration) TrackingService.Instance.TrackIdleUpgradeDecoration(island, area, item, level);
        else TrackingService.Instance.TrackIdleUpgradeIsland(island, area, item, level);
    }
}
