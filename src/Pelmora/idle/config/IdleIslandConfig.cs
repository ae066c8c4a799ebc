namespace Corvane.Idle;

/// <summary>An island: when it opens, and its areas in the order of their indices.</summary>
public readonly record struct IdleIslandConfig(IdleIslandUnlockType UnlockType, int UnlockAmountRequired, IdleAreaConfig[] Areas);

/// <summary>An area's structures, each kind in the order of its indices.</summary>
public readonly record struct IdleAreaConfig(
    IdleBuildingConfig[] Buildings, IdleDecorationConfig[] Decorations, IdleIslandUpgradeConfig[] IslandUpgrades);

/// <summary>The barrier that stands before an island of one unlock type.</summary>
public readonly record struct IdleIslandUnlockViewConfig(IdleIslandUnlockType Type, ObjectTemplate View);

/// <summary>What opens an island.</summary>
public enum IdleIslandUnlockType
{
    /// <summary>Nothing yet.</summary>
    ComingSoon = -1,

    /// <summary>Reaching the puzzle level that the island asks for.</summary>
    Level = 0,
}
