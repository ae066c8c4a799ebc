namespace Pelmora;

/// <summary>Asks for the level's tutorial.</summary>
[Game, Unique]
public sealed class CreateTutorialComponent : IComponent;

/// <summary>The finger that points at a cell, while its test holds.</summary>
[Game]
public sealed class TutorialFingerComponent : IComponent { public required Predicate<Vector3Int> IsShow; public Vector3Int Target; }

/// <summary>The cells of the taps that moved something in this level, in order.</summary>
[Game, Unique]
public sealed class HistoryComponent : IComponent { public required List<Vector3Int> Value; }
