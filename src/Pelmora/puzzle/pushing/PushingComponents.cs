namespace Pelmora;

/// <summary>A block.</summary>
[Game]
public sealed class PushableComponent : IComponent;

/// <summary>Tells a block from the others.</summary>
[Game, SingleIndex]
public sealed class PushableIdComponent : IComponent { public int Value; }

/// <summary>The step that a block is about to take.</summary>
[Game, Events(Notify.Self)]
public sealed class BeingPushedComponent : IComponent { public Vector3Int PushedAmount; }

/// <summary>Pushes in this level.</summary>
[Game, Unique]
public sealed class DailyGoal_pushedCountComponent : IComponent { public int Value; }
