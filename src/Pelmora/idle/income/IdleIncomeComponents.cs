namespace Corvane.Idle;

/// <summary>The coins that an area pays each time: the sum of its buildings' gains.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleAreaCurrencyGainComponent : IComponent { public int Value; }

/// <summary>When an area's cooldown began, in UTC.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleLastCollectedComponent : IComponent { public DateTime Value; }

/// <summary>When an area's cooldown ends, in UTC.</summary>
[Game]
public sealed class IdleCollectTimeComponent : IComponent { public DateTime Value; }

/// <summary>The area has coins to pay and its cooldown is over.</summary>
[Game, Events(Notify.Self | Notify.SelfRemoved | Notify.Any | Notify.AnyRemoved)]
public sealed class IdleAreaReadyToCollectComponent : IComponent;

/// <summary>Asks for the area's coins.</summary>
[Game, RemoveAtFrameEnd, Prefix("do")]
public sealed class IdleAreaCollectComponent : IComponent;

/// <summary>Asks for one structure's coins.</summary>
[Game, RemoveAtFrameEnd]
public sealed class IdleStructureCollectComponent : IComponent;
