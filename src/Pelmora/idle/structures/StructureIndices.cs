/*
 * Looks up structures by position through integer keys. Each kind has two indices over its own
 * group: one returns the structures of an area, the other a single structure or null. The base
 * classes file a structure under a key made from its IdleAddress, and the lookup methods make
 * theirs with GetKey, so both sides must keep to the same formula. IdleAddress.Of tries building,
 * then decoration, then island upgrade, so an entity should carry only one of these kinds.
 */
namespace Corvane.Idle;

/// <summary>Finds the structures of one kind in an area.</summary>
public abstract class AreaStructuresIndex(string name, Group<GameEntity> structures) : MultipleEntityIndex<GameEntity, int>(
    name, structures, structure => GetKey(IdleAddress.Of(structure).Island, IdleAddress.Of(structure).Area))
{
    /// <summary>
    /// Island 2, area 3 gives 2 * 65536 + 3 = 131075. Areas must stay below 65536, or they run into
    /// the next island's keys.
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex) => IdleAddress.AreaKey(islandIndex, areaIndex);
}

/// <summary>Finds a structure of one kind by its address.</summary>
public abstract class StructureIndex(string name, Group<GameEntity> structures)
    : SingleEntityIndex<GameEntity, int>(name, structures, structure => IdleAddress.Of(structure).Key)
{
    /// <summary>
    /// Island 1, area 2, item 3 gives 1048576 + 2048 + 3 = 1050627. An item of 1024 would run into
    /// the next area: (0, 0, 1024) has the same key as (0, 1, 0).
    /// </summary>
    public static int GetKey(int islandIndex, int areaIndex, int itemIndex) => new IdleAddress(islandIndex, areaIndex, itemIndex).Key;
}

/// <summary>Finds an area's buildings.</summary>
[Game, CustomIndex]
public sealed class BuildingEntityIndex(GameContext context)
    : AreaStructuresIndex(nameof(BuildingEntityIndex), context.GetGroup(GameMatcher.IdleBuilding))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleBuilding(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

/// <summary>Finds one building.</summary>
[Game, CustomIndex]
public sealed class BuildingPrimaryEntityIndex(GameContext context)
    : StructureIndex(nameof(BuildingPrimaryEntityIndex), context.GetGroup(GameMatcher.IdleBuilding))
{
    public GameEntity? GetEntityWithIdleBuilding(int islandIndex, int areaIndex, int buildingIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, buildingIndex));
}

/// <summary>Finds an area's decorations.</summary>
[Game, CustomIndex]
public sealed class DecorationEntityIndex(GameContext context)
    : AreaStructuresIndex(nameof(DecorationEntityIndex), context.GetGroup(GameMatcher.IdleDecoration))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleDecoration(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

/// <summary>Finds one decoration.</summary>
[Game, CustomIndex]
public sealed class DecorationPrimaryEntityIndex(GameContext context)
    : StructureIndex(nameof(DecorationPrimaryEntityIndex), context.GetGroup(GameMatcher.IdleDecoration))
{
    public GameEntity? GetEntityWithIdleDecoration(int islandIndex, int areaIndex, int decorationIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, decorationIndex));
}

/// <summary>Finds an area's island upgrades.</summary>
[Game, CustomIndex]
public sealed class IslandUpgradeEntityIndex(GameContext context)
    : AreaStructuresIndex(nameof(IslandUpgradeEntityIndex), context.GetGroup(GameMatcher.IdleIslandUpgrade))
{
    public EntitySet<GameEntity> GetEntitiesWithIdleIslandUpgrade(int islandIndex, int areaIndex) =>
        GetEntities(GetKey(islandIndex, areaIndex));
}

/// <summary>Finds one island upgrade.</summary>
[Game, CustomIndex]
public sealed class IslandUpgradePrimaryEntityIndex(GameContext context)
    : StructureIndex(nameof(IslandUpgradePrimaryEntityIndex), context.GetGroup(GameMatcher.IdleIslandUpgrade))
{
    /// <summary>
    /// Items are numbered within their kind, so building 0 and island upgrade 0 of an area have the
    /// same key. They stay apart only because each kind has its own index.
    /// </summary>
    public GameEntity? GetEntityWithIdleIslandUpgrade(int islandIndex, int areaIndex, int islandUpgradeIndex) =>
        GetEntity(GetKey(islandIndex, areaIndex, islandUpgradeIndex));
}
