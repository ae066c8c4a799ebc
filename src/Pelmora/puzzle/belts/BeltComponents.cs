namespace Pelmora;

/// <summary>A cell that carries blocks along.</summary>
[Game]
public sealed class ConveyorBeltComponent : IComponent { public Direction Direction; }

/// <summary>The block is riding a belt.</summary>
[Game, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class ItemOnConveyorBeltComponent : IComponent;

/// <summary>A request for a belt step. Nothing needs to make one: the belts look for blocks in every frame.</summary>
[Game, Unique]
public sealed class UpdateConveyorBeltComponent : IComponent;
