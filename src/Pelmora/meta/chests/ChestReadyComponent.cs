namespace Corvane.Meta;

/// <summary>This level ends in chests, and the free one has not been opened yet.</summary>
[Game, Unique]
public sealed class ChestReadyComponent : IComponent;
