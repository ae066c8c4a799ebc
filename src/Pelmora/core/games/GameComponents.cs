namespace Corvane.Core;

[App, SingleIndex] public sealed class GameComponent : IComponent { public required string GameName; public required IGame Game; }
[App, Unique, Events(Notify.Any | Notify.AnyRemoved)] public sealed class ActiveGameComponent : IComponent;
[App, Unique, Events(Notify.Any)] public sealed class GameReadyComponent : IComponent;
[App, Unique, Events(Notify.Any)] public sealed class GameInitializedComponent : IComponent;

/// <summary>The name of the game to switch to; empty for none.</summary>
[App, Unique] public sealed class RequestGameSwitchComponent : IComponent { public required string Value; }

/// <summary>The name of the game that was active when the entity was created, and with which it ends.</summary>
[Game, GameState, Config, Audio, Input, MultipleIndex] public sealed class GameTagComponent : IComponent { public required string Value; }

public sealed partial class AppContext
{
    /// <summary>For code that runs only while a game is active. The game's resources and stored keys begin with it.</summary>
    public string ActiveGameName => activeGameEntity?.game.GameName ?? throw new InvalidOperationException("No game is active.");
}
