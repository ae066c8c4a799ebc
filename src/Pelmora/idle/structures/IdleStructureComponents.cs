namespace Corvane.Idle;

/// <summary>A structure that costs coins and earns them.</summary>
[Game]
public sealed class IdleBuildingComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int BuildingIndex;
}

/// <summary>A structure that costs watched videos.</summary>
[Game]
public sealed class IdleDecorationComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int DecorationIndex;
}

/// <summary>A structure that asks for completed puzzle levels.</summary>
[Game]
public sealed class IdleIslandUpgradeComponent : IComponent
{
    public int IslandIndex;
    public int AreaIndex;
    public int IslandUpgradeIndex;
}

/// <summary>The island of a structure of any kind.</summary>
[Game]
public sealed class IdleStructureOnIslandComponent : IComponent { public int Value; }

/// <summary>A structure's records, one for each level from 0.</summary>
[Game]
public sealed class IdleStructureConfigsComponent : IComponent { public required IdleStructureConfig[] Value; }

/// <summary>A structure's level; 0 until it is built.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleStructureLevelComponent : IComponent { public int Value; }

/// <summary>A structure's highest level.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleStructureMaxLevelComponent : IComponent { public int Value; }

/// <summary>The record of the current level.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleStructureConfigComponent : IComponent { public required IdleStructureConfig Value; }

/// <summary>The record of the next level; at the highest, that level's own.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleStructureNextConfigComponent : IComponent { public required IdleStructureConfig Value; }

/// <summary>The coins that a building's next level costs.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleCurrencyCostsComponent : IComponent { public int Value; }

/// <summary>The videos that a decoration's next level costs.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleAdCostsComponent : IComponent { public int Value; }

/// <summary>The completed puzzle levels that an island upgrade's next level asks for.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleLevelCostsComponent : IComponent { public int Value; }

/// <summary>The coins that a building adds to its area's payout.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleCurrencyGainComponent : IComponent { public int Value; }

/// <summary>The balance covers the building's price.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved | Notify.Any | Notify.AnyRemoved)]
public sealed class IdleStructureAffordableComponent : IComponent;

/// <summary>The island is open and enough puzzle levels are completed for the island upgrade.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved | Notify.Any | Notify.AnyRemoved)]
public sealed class IdleStructureUnlockableComponent : IComponent;

/// <summary>The island is still closed, or the idle level is too low for the structure's next level.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class IdleStructureLockedComponent : IComponent;

/// <summary>The structure is at its highest level.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved)]
public sealed class IdleStructureMaxedComponent : IComponent;

/// <summary>The structure may rise a level, if that is paid for.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved | Notify.Any | Notify.AnyRemoved)]
public sealed class IdleStructureUpgradableComponent : IComponent;
