namespace Corvane.Levels;

/// <summary>Asks for a level. Every request is an entity of its own, and the last of a frame wins.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class StartLevelComponent : IComponent { public int Value; }

/// <summary>The level of a link that came while a level was ending: it is played once the player goes on from that end.</summary>
[Game, Unique]
public sealed class LinkedLevelComponent : IComponent { public int Value; }

/// <summary>On a start request: how its number becomes a level file.</summary>
[Game]
public sealed class LevelLogicComponent : IComponent { public LevelLogic Value; }

/// <summary>What shuffles the order of the levels after the ordered ones; drawn once for an installation.</summary>
[Game, Unique]
public sealed class RandomLevelSeedComponent : IComponent { public int Value; }

/// <summary>The level file to build once the last board is gone; "null" and -1 while none is waiting.</summary>
[Game, Unique]
public sealed class LevelRequestComponent : IComponent { public required string LevelName; public int index; }

/// <summary>Marks every object of a level's board.</summary>
[Game]
public sealed class LevelEntityComponent : IComponent { public int LevelIndex; }

/// <summary>The number of level files.</summary>
[Game, Unique]
public sealed class LevelCountComponent : IComponent { public int Value; }

/// <summary>The kind of the running level.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class LevelTypeComponent : IComponent { public required string Value; }

/// <summary>The player has been through every level file, so this one is a replay.</summary>
[Game, Unique]
public sealed class LevelReusedComponent : IComponent;

/// <summary>A level reaches an edge of the playing field.</summary>
[Game, Events(Notify.Any)]
public sealed class LevelOccupiedEdgeComponent : IComponent;

/// <summary>The tuning values of the level flow.</summary>
[Config, Unique]
public sealed class LevelConfigComponent : IComponent { public required ILevelConfig value; }
