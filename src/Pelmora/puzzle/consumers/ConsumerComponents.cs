namespace Pelmora;

/// <summary>A hole, and how many more blocks it takes.</summary>
[Game, Events(Notify.Self)]
public sealed class ConsumerComponent : IComponent { public int Amount; }

/// <summary>A hole may swallow the entity.</summary>
[Game, Events(Notify.Self)]
public sealed class ConsumableComponent : IComponent;

/// <summary>The block has been swallowed.</summary>
[Game]
public sealed class ConsumedComponent : IComponent;

/// <summary>Tells a block's view to drop into its hole.</summary>
[Game, Events(Notify.Self)]
public sealed class StartConsuming : IComponent { public int DropHeight; }

/// <summary>A swallowed block on its way down into its hole: the check at the end of its fall may still end the level.</summary>
[Game]
public sealed class SinkingComponent : IComponent;

/// <summary>Asks the holes to swallow what stands on them.</summary>
[Game, Unique]
public sealed class CheckConsumer : IComponent;

/// <summary>Blocks swallowed in this level.</summary>
[Game, Unique]
public sealed class DailyGoal_consumedCountComponent : IComponent { public int Value; }
