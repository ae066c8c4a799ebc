namespace Pelmora;

/// <summary>Asks whether the level is now won or lost.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class CheckLevelCompleteComponent : IComponent;

/// <summary>The level is won, until the next one starts.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class LevelCompleteComponent : IComponent;

/// <summary>The level is lost, until the next one starts.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class LevelFailedComponent : IComponent;
