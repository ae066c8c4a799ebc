namespace Corvane.Levels;

/// <summary>The level indices that the model passes over in its current cycle.</summary>
[Game, Unique]
public sealed class PlayedLevelsComponent : IComponent { public required HashSet<int> Value; }

/// <summary>For a plug-in that announces the state of its model; the model service does not set it.</summary>
[App, Events(Notify.Any)]
public sealed class FirebaseModelStatusComponent : IComponent;

/// <summary>The level model's statistics have been seeded for this player, who may have been far along before the model came.</summary>
[Game, Unique]
public sealed class LevelModelSeededComponent : IComponent;
