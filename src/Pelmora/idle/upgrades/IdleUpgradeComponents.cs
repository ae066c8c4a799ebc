namespace Corvane.Idle;

/// <summary>Asks to buy the next level of a building or an island upgrade.</summary>
[Game, RemoveAtFrameEnd, Prefix("do")]
public sealed class IdleBuyStructureUpgradeComponent : IComponent;

/// <summary>Videos watched towards a decoration's next level.</summary>
[Game, Events(Notify.Self)]
public sealed class IdleStructureAdsWatchedComponent : IComponent { public int Value; }

/// <summary>The next level is paid for, and comes in this frame.</summary>
[Game, RemoveAtFrameEnd, Prefix("do")]
public sealed class IdleStructureUpgradeComponent : IComponent;
