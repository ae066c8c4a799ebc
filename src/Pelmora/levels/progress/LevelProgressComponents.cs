namespace Corvane.Levels;

/// <summary>Levels completed. The player is shown this number plus one.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class CompletedLevelsComponent : IComponent { public int Value; }

/// <summary>The index of the level file being played, which differs from the shown level once levels are shuffled.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class CurrentLevelComponent : IComponent { public int Value; }

/// <summary>The highest level index that the player has reached.</summary>
[Game, Unique]
public sealed class HighestLevelComponent : IComponent { public int Value; }

/// <summary>A stored total that is reported to analytics.</summary>
[Game, Unique]
public sealed class TotalLevelsComponent : IComponent { public int Value; }

/// <summary>The record of the running attempt.</summary>
[Game, Unique]
public sealed class CurrentLevelMetaDataComponent : IComponent
{
    public int Level;
    public required string Type;
    public LevelMetaData Data;
}
