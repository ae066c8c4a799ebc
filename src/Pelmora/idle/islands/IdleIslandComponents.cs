namespace Corvane.Idle;

/// <summary>An island.</summary>
[Game, SingleIndex]
public sealed class IdleIslandComponent : IComponent { public int IslandIndex; }

/// <summary>An island's record.</summary>
[Game]
public sealed class IdleIslandConfigComponent : IComponent { public IdleIslandConfig Value; }

/// <summary>The island is open for building.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleIslandUnlockedComponent : IComponent;

/// <summary>The player has watched the island open.</summary>
[Game]
public sealed class IdleIslandUnlockSeenComponent : IComponent;

/// <summary>The island's view has been asked for.</summary>
[Game, Events(Notify.SelfRemoved)]
public sealed class IdleIslandLoadedComponent : IComponent;

/// <summary>An area of an island.</summary>
[Game, MultipleIndex]
public sealed class IdleAreaComponent : IComponent { public int IslandIndex; public int AreaIndex; }

/// <summary>The area whose cards are showing.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class IdleAreaSelectedComponent : IComponent { public int IslandIndex; public int AreaIndex; }
