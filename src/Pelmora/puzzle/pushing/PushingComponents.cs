namespace Pelmora;

/// <summary>The entity fills its cell and can be pushed: a block, or the collider that a riding block leaves behind.</summary>
[Game]
public sealed class PushableComponent : IComponent;

/// <summary>Tells a block from the others.</summary>
[Game, SingleIndex]
public sealed class PushableIdComponent : IComponent { public int Value; }

/// <summary>The step that a block is about to take.</summary>
[Game, Events(Notify.Self)]
public sealed class BeingPushedComponent : IComponent { public Vector3Int PushedAmount; }

/// <summary>One arm of a button.</summary>
[Game, Events(Notify.Self)]
public sealed class PusherComponent : IComponent { public required PusherData PusherData; }

/// <summary>All arms of a button.</summary>
[Game]
public sealed class PushersComponent : IComponent { public required List<PusherData> PushersData; }

/// <summary>Which arms of a button reach out, and which run into something that will not move.</summary>
[Game, Events(Notify.Self)]
public sealed class PusherAnimationComponent : IComponent
{
    public required HashSet<Direction> PushAnimationGroup;
    public required HashSet<Direction> PushBlockedAnimationGroup;
}

/// <summary>Pushes in this level.</summary>
[Game, Unique]
public sealed class DailyGoal_pushedCountComponent : IComponent { public int Value; }
