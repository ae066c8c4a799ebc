namespace Corvane.Entities;

/// <summary>Asks for the typed API of this assembly's components: where it goes, and the contexts in their order of creation.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
public sealed class EntityApiAttribute(string @namespace, params string[] contexts) : Attribute
{
    public string Namespace => @namespace;
    public IReadOnlyList<string> Contexts => contexts;
}

/// <summary>The base of a context's marker. The marker of the context "Game" is a class named <c>GameAttribute</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class ContextAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>At most one entity carries the component, and the context gets accessors for it. Only those accessors check.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class UniqueAttribute : Attribute;

/// <summary>Names a flag's property with another word than "is", as in <c>areAdsDisabled</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PrefixAttribute(string word) : Attribute
{
    public string Word => word;
}

/// <summary>Gives the component a listener interface, a listener component and an event system for each kind named.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class EventsAttribute(Notify kinds) : Attribute
{
    public Notify Kinds => kinds;

    /// <summary>Event systems run by this number, then by component name.</summary>
    public int Order { get; set; }
}

/// <summary>Gives the component a cleanup system. These run by component name, unless one asks to go first or last.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class FrameEndAttribute : Attribute
{
    /// <summary>The contexts in which this cleanup runs before the others.</summary>
    public string[] FirstIn { get; set; } = [];

    /// <summary>The contexts in which this cleanup runs after the others.</summary>
    public string[] LastIn { get; set; } = [];
}

/// <summary>Every entity that carries the component is destroyed at the end of the frame.</summary>
public sealed class DestroyAtFrameEndAttribute : FrameEndAttribute;

/// <summary>The component is taken off every entity at the end of the frame.</summary>
public sealed class RemoveAtFrameEndAttribute : FrameEndAttribute;

/// <summary>Files entities under the component's first field, one to a key: <c>GetEntityWith…</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SingleIndexAttribute : Attribute;

/// <summary>Files entities under the component's first field, any number to a key: <c>GetEntitiesWith…</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class MultipleIndexAttribute : Attribute;

/// <summary>
/// Marks a hand-written index, constructed with its context and registered under its class name.
/// Each of its public <c>GetEntit…</c> methods becomes a lookup on the context.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CustomIndexAttribute : Attribute;
