namespace Corvane.Idle;

/// <summary>Where a structure of any kind stands: its island, its area, and its place among the area's structures of that kind.</summary>
public readonly record struct IdleAddress(int Island, int Area, int Item)
{
    /// <summary>Distinct for up to 2048 islands of 1024 areas with 1024 structures each.</summary>
    public int Key => (Island << 20) + (Area << 10) + Item;

    public static int AreaKey(int island, int area) => (island << 16) + area;

    public static IdleAddress Of(GameEntity structure) =>
        structure.hasIdleBuilding ? Of(structure.idleBuilding)
        : structure.hasIdleDecoration ? Of(structure.idleDecoration)
        : Of(structure.idleIslandUpgrade);

    private static IdleAddress Of(IdleBuildingComponent at) => new(at.IslandIndex, at.AreaIndex, at.BuildingIndex);
    private static IdleAddress Of(IdleDecorationComponent at) => new(at.IslandIndex, at.AreaIndex, at.DecorationIndex);
    private static IdleAddress Of(IdleIslandUpgradeComponent at) => new(at.IslandIndex, at.AreaIndex, at.IslandUpgradeIndex);
}
