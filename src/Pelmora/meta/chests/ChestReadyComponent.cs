namespace Corvane.Meta;

/// <summary>This level ends in chests.</summary>
[Game, Unique]
public sealed class ChestReadyComponent : IComponent;
