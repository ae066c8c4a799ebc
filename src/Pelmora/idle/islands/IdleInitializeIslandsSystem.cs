/*
 * Walks the configuration once at start and creates one entity for each island, area and
 * structure. The positions in the configuration's lists become the indices by which the rest of
 * the idle code finds these entities, so reordering a list changes which entity an index means.
 * Islands and areas are told apart by index alone, while CreateStructure gives the three kinds of
 * structure their common components.
 */
namespace Corvane.Idle;

/// <summary>Makes an entity for every island, area and structure of the configuration.</summary>
public sealed class IdleInitializeIslandsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var (islandIndex, island) in contexts.config.idle.IdleIslands.Index())
        {
            var entity = contexts.game.CreateEntity();
            entity.AddIdleIsland(islandIndex);
            entity.AddIdleIslandConfig(island);

            foreach (var (areaIndex, area) in island.Areas.Index()) CreateArea(islandIndex, areaIndex, area);
        }
    }

    private void CreateArea(int island, int area, IdleAreaConfig config)
    {
        contexts.game.CreateEntity().AddIdleArea(island, area);

        // The index starts again at 0 for each area and each kind, so it identifies a structure
        // only together with island, area and kind.
        foreach (var (index, building) in config.Buildings.Index())
            CreateStructure(island, building.Levels).AddIdleBuilding(island, area, index);

        foreach (var (index, decoration) in config.Decorations.Index())
            CreateStructure(island, decoration.Levels).AddIdleDecoration(island, area, index);

        foreach (var (index, upgrade) in config.IslandUpgrades.Index())
            CreateStructure(island, upgrade.Levels).AddIdleIslandUpgrade(island, area, index);
    }

    private GameEntity CreateStructure(int island, IdleStructureConfig[] levels)
    {
        var structure = contexts.game.CreateEntity();
        // IsOnUnlockedIsland reads this index to find the structure's island, whatever the kind.
        structure.AddIdleStructureOnIsland(island);
        structure.AddIdleStructureConfigs(levels);
        // Levels count from 0, so four records give a highest level of 3.
        structure.AddIdleStructureMaxLevel(levels.Length - 1);
        return structure;
    }
}
