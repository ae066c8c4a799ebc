namespace Corvane.Idle;

/// <summary>The content and tuning values of the idle world.</summary>
[Config, Unique]
public sealed class IdleConfigComponent : IComponent { public required IIdleConfig value; }
