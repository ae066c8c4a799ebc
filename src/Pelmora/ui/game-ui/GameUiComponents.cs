namespace Corvane.Ui;

/// <summary>Whoever wants the game's UI hidden. Replace the component after changing the set, so that views hear of it.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class GameUiBlockersComponent : IComponent { public required HashSet<object> Value; }

/// <summary>Whoever wants the default game UI hidden.</summary>
[Game, Unique, Events(Notify.Any)]
public sealed class DefaultGameUiBlockersComponent : IComponent { public required HashSet<object> Value; }
