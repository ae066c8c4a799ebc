namespace Corvane.Idle;

/// <summary>
/// One level of a structure. Its price and required level are those of reaching it, and its experience is granted on reaching it,
/// so in the record of level 0, the empty plot, they mean nothing.
/// </summary>
public abstract class IdleStructureConfig
{
    public int Experience { get; init; }

    /// <summary>The idle level that it asks for, counted from 0.</summary>
    public int RequiredLevel { get; init; }
}

/// <summary>One level of a building: its price in coins, and what it adds to each payout of its area.</summary>
public sealed class IdleBuildingLevelConfig : IdleStructureConfig
{
    public int CurrencyCosts { get; init; }
    public int CurrencyGain { get; init; }
}

/// <summary>One level of a decoration: its price in watched videos.</summary>
public sealed class IdleDecorationLevelConfig : IdleStructureConfig
{
    public int AdCosts { get; init; }
}

/// <summary>One level of an island upgrade: the completed puzzle levels that it asks for, which are not spent.</summary>
public sealed class IdleIslandUpgradeLevelConfig : IdleStructureConfig
{
    public int LevelCost { get; init; }
}

/// <summary>A building, by its levels from 0.</summary>
public sealed record IdleBuildingConfig(IdleBuildingLevelConfig[] Levels);

/// <summary>A decoration, by its levels from 0.</summary>
public sealed record IdleDecorationConfig(IdleDecorationLevelConfig[] Levels);

/// <summary>An island upgrade, by its levels from 0.</summary>
public sealed record IdleIslandUpgradeConfig(IdleIslandUpgradeLevelConfig[] Levels);
