namespace Pelmora;

/// <summary>A cell that carries blocks along.</summary>
[Game]
public sealed class ConveyorBeltComponent : IComponent { public Direction Direction; }

/// <summary>The block is riding a belt.</summary>
[Game, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class ItemOnConveyorBeltComponent : IComponent;

/// <summary>Asks the belts to look for blocks to carry.</summary>
[Game, Unique]
public sealed class UpdateConveyorBeltComponent : IComponent;
