namespace Corvane.Levels;

/// <summary>A hint is active, for as long as this many levels are completed.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class LevelHintComponent : IComponent { public int Value; }

/// <summary>The cell of the button to tap next.</summary>
[Game, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class HintPositionComponent : IComponent { public Vector3Int Value; }
