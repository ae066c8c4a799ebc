namespace Corvane.Entities;

/// <summary>Who is told of which change of a component. A replacement counts as an addition.</summary>
[Flags]
public enum Notify
{
    /// <summary>The entity's own listeners, when it gains the component.</summary>
    Self = 1,

    /// <summary>The entity's own listeners, when it loses the component.</summary>
    SelfRemoved = 2,

    /// <summary>Listeners anywhere in the context, when any entity gains the component.</summary>
    Any = 4,

    /// <summary>Listeners anywhere in the context, when any entity loses the component.</summary>
    AnyRemoved = 8,
}
