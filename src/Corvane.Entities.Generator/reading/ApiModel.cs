namespace Corvane.Entities.Generator;

/// <summary>Everything to be written, in its final order.</summary>
internal sealed record ApiModel(string Namespace, ValueList<ContextModel> Contexts);

/// <param name="Components">In index order, listener components included.</param>
/// <param name="Events">In running order.</param>
/// <param name="Cleanups">The components that have a cleanup system, in running order.</param>
internal sealed record ContextModel(
    string Name, ValueList<Component> Components, ValueList<Event> Events, ValueList<Component> Cleanups, ValueList<CustomIndex> Indices)
{
    public string Property => Name.LowerFirst().Escaped();
    public string Class => Name + "Context";
    public string Entity => Name + "Entity";
    public string Matcher => Name + "Matcher";
    public string Lookup => Name + "ComponentsLookup";

    public string IndexOf(Component component) => $"{Lookup}.{component.Name}";
}

/// <summary>One kind of change to one component in one context, and the names that follow from it.</summary>
internal sealed record Event(Component Source, Notify Kind, string Context)
{
    public string Method => $"On{Scope}{Source.Name}{Ending}";
    public string Interface => $"I{Stem}Listener";
    public string System => $"{Stem}EventSystem";
    public IReadOnlyList<Field> Values => IsRemoval ? [] : Source.Fields;
    public Component Listener => new($"{Stem}ListenerComponent", $"{Stem}ListenerComponent", new([new("value", $"List<{Interface}>")]));

    private bool IsRemoval => Kind is Notify.SelfRemoved or Notify.AnyRemoved;
    private string Scope => Kind is Notify.Any or Notify.AnyRemoved ? "Any" : "";
    private string Ending => IsRemoval ? "Removed" : "";

    /// <summary>A component in several contexts has a listener in each, so those carry the context's name.</summary>
    private string Stem => $"{(Source.IsInSeveralContexts ? Context : "")}{Scope}{Source.Name}{Ending}";
}
