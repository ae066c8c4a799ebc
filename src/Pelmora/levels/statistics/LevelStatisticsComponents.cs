namespace Corvane.Levels;

/// <summary>Levels won in this session.</summary>
[Game, Unique]
public sealed class LevelsCompletedPerSessionComponent : IComponent { public int Value; }

/// <summary>Levels lost in this session.</summary>
[Game, Unique]
public sealed class LevelsFailedPerSessionComponent : IComponent { public int Value; }

/// <summary>Restarts in this session.</summary>
[Game, Unique]
public sealed class LevelRetriesPerSessionComponent : IComponent { public int Value; }

/// <summary>Hints taken in this session.</summary>
[Game, Unique]
public sealed class LevelsHintsPerSessionComponent : IComponent { public int Value; }

/// <summary>Levels skipped in this session.</summary>
[Game, Unique]
public sealed class LevelsSkipsPerSessionComponent : IComponent { public int Value; }

/// <summary>Levels lost in all sessions.</summary>
[Game, Unique]
public sealed class TotalLevelsFailedComponent : IComponent { public int Value; }

/// <summary>Restarts in all sessions.</summary>
[Game, Unique]
public sealed class TotalLevelRetriesComponent : IComponent { public int Value; }

/// <summary>Hints taken in all sessions.</summary>
[Game, Unique]
public sealed class TotalLevelHintsComponent : IComponent { public int Value; }

/// <summary>Levels skipped in all sessions.</summary>
[Game, Unique]
public sealed class TotalLevelSkipsComponent : IComponent { public int Value; }
