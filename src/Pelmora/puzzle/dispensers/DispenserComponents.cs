namespace Pelmora;

/// <summary>The button whose dispensers fire next.</summary>
[Game, Unique]
public sealed class TriggeredDispensersComponent : IComponent { public required GameEntity Button; }
