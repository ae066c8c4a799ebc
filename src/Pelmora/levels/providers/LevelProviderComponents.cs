namespace Corvane.Levels;

/// <summary>Builds and ends the active game's levels.</summary>
[Game, Unique]
public sealed class LevelProviderComponent : IComponent { public required ILevelProvider Value; }

/// <summary>Asks for the provider that was just set to be initialised.</summary>
[Input, DestroyAtFrameEnd]
public sealed class InitializeLevelProviderComponent : IComponent;

/// <summary>When the running level started, in UTC.</summary>
[Game, Unique]
public sealed class LevelStartTimestampComponent : IComponent { public DateTime Value; }

/// <summary>Seconds between a win and its popup.</summary>
[Game, Unique]
public sealed class LevelCompletePopupDelayComponent : IComponent { public float Value; }
