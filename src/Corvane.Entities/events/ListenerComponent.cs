namespace Corvane.Entities;

/// <summary>The base of the generated components that hold an entity's listeners of one kind.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    public required List<TListener> value;
}
