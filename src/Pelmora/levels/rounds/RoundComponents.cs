namespace Corvane.Levels;

/// <summary>Asks for a round.</summary>
[GameState, Unique, Events(Notify.Any), DestroyAtFrameEnd]
public sealed class StartRoundComponent : IComponent;

/// <summary>A round is running.</summary>
[GameState, Unique, Events(Notify.Any)]
public sealed class RoundStartedComponent : IComponent;

/// <summary>The puzzle's input and the level's timer stand still.</summary>
[GameState, Unique, Events(Notify.Any | Notify.AnyRemoved)]
public sealed class PauseComponent : IComponent;

/// <summary>The score of the running round.</summary>
[GameState, Unique, Events(Notify.Any)]
public sealed class ScoreComponent : IComponent { public int Value; }

/// <summary>The best score of any round.</summary>
[GameState, Unique, Events(Notify.Any)]
public sealed class HighScoreComponent : IComponent { public int Value; }
