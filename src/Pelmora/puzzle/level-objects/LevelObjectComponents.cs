namespace Pelmora;

/// <summary>A place in the world.</summary>
[Game, Events(Notify.Self)]
public sealed class Position3Component : IComponent { public Vector3 Value; }

/// <summary>The cell on which the entity stands.</summary>
[Game, Events(Notify.Self)]
public sealed class Position3Int : IComponent { public Vector3Int Value; }

/// <summary>The entity's view is still on its way.</summary>
[Game]
public sealed class TweeningComponent : IComponent;

/// <summary>Tells a block's view to finish its growing, streak and wobble at once. Its move goes on.</summary>
[Game, Events(Notify.Self)]
public sealed class KillAnimationComponent : IComponent;

/// <summary>Tells the view to slide in with its level.</summary>
[Game, Events(Notify.Self)]
public sealed class LevelEnterTransitionComponent : IComponent;

/// <summary>Tells the view to slide out with its level.</summary>
[Game, Events(Notify.Self)]
public sealed class LevelExitTransitionComponent : IComponent;
