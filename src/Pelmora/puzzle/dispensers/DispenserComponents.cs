namespace Pelmora;

/// <summary>An outlet for new blocks. A level has one entity for each, so the context's accessors must not be used.</summary>
[Game, Unique]
public sealed class DispenserComponent : IComponent { public required DispenserData Dispenser; }

/// <summary>The button whose dispensers fire next.</summary>
[Game, Unique]
public sealed class TriggeredDispensersComponent : IComponent { public required GameEntity Button; }
