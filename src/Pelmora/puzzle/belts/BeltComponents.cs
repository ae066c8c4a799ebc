namespace Pelmora;

/// <summary>The block is riding a belt.</summary>
[Game, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class ItemOnConveyorBeltComponent : IComponent;

/// <summary>Asks the belts to look for blocks to carry.</summary>
[Game, Unique]
public sealed class UpdateConveyorBeltComponent : IComponent;
