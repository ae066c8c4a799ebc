namespace Corvane.Idle;

/// <summary>The picture on a structure's card: of the level that is on offer, and at the end of the last one.</summary>
public static class CardPictures
{
    public static string Of(GameEntity structure, IIdleConfig config)
    {
        var at = IdleAddress.Of(structure);
        var level = Math.Min(structure.idleStructureLevel.Value + 1, structure.idleStructureMaxLevel.Value);
        return structure.hasIdleBuilding ? IdleAssets.Building(at, Math.Min(level, config.BuildingMaterials.Length))
            : structure.hasIdleDecoration ? IdleAssets.Decoration(at, level)
            : IdleAssets.IslandUpgrade(at, level);
    }

    public static Sprite? Load(GameEntity structure, IIdleConfig config) => Assets.Load<Sprite>(cache: true, Of(structure, config));
}
