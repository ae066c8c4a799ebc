namespace Corvane.Levels;

/// <summary>The level indices that the model passes over in its current cycle.</summary>
[Game, Unique]
public sealed class PlayedLevelsComponent : IComponent { public required HashSet<int> Value; }

/// <summary>The state of the level model has changed.</summary>
[App, Events(Notify.Any)]
public sealed class FirebaseModelStatusComponent : IComponent;
