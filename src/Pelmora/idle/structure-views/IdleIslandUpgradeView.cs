/*
 * Supplies IdleStructureView with the island upgrade template for its address and level.
 */
namespace Corvane.Idle;

/// <summary>Shows an island upgrade.</summary>
public sealed class IdleIslandUpgradeView : IdleStructureView
{
    protected override ObjectTemplate? GetPrefab(int level) =>
        Assets.Load<ObjectTemplate>(cache: true, IdleAssets.IslandUpgrade(Address, level));
}
