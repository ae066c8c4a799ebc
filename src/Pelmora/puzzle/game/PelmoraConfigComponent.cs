namespace Pelmora;

/// <summary>The puzzle's tuning values.</summary>
[Config, Unique]
public sealed class PelmoraConfigComponent : IComponent { public required IPelmoraConfig value; }
