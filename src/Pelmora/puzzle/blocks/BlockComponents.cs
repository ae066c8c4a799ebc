namespace Pelmora;

/// <summary>How a block's view shows its latest move.</summary>
[Game, Events(Notify.Self)]
public sealed class MovementAnimationComponent : IComponent { public Vector3Int Direction; public MovementAnimation Animation; }

/// <summary>The colour of the blocks.</summary>
[Game, Unique]
public sealed class PushableColorComponent : IComponent { public Color Value; }

/// <summary>Asks for the next pair of block and pusher colours.</summary>
[Game, Unique]
public sealed class RandomPushableColorComponent : IComponent;
