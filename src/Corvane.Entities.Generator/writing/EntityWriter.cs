namespace Corvane.Entities.Generator;

/// <summary>Writes a context's entity class, with the accessors of every component.</summary>
internal static class EntityWriter
{
    public static void Write(SourceFile file, ContextModel context)
    {
        var interfaces = string.Concat(context.Components.Where(each => each.IsInSeveralContexts).Select(each => $", I{each.Name}Entity"));
        file.Block($"public sealed partial class {context.Entity} : Entity{interfaces}", () =>
        {
            file.Write($"internal {context.Entity}({context.Class} context) : base(context) {{ }}");
            foreach (var component in context.Components)
            {
                var index = context.IndexOf(component);
                file.Paragraph(component.IsFlag ? FlagAccessors(component, index) : ValueAccessors(component, index));
            }

            foreach (var each in context.Events) file.Paragraph(ListenerAccessors(each.Listener, each.Interface));
        });
    }

    /// <summary>A component in several contexts gets an interface, so that one piece of code can serve them all.</summary>
    public static void WriteSharedInterfaces(SourceFile file, ApiModel api)
    {
        foreach (var component in api.Contexts.SelectMany(each => each.Components).Where(each => each.IsInSeveralContexts).Distinct())
        {
            var name = component.Name;
            file.Block($"public interface I{name}Entity", () => file.Write(component.IsFlag
                ? $"bool {component.FlagProperty} {{ get; set; }}"
                : $$"""
                    {{component.Type}} {{component.Property}} { get; }
                    bool has{{name}} { get; }
                    void Add{{name}}({{component.Parameters}});
                    void Replace{{name}}({{component.Parameters}});
                    void Remove{{name}}();
                    """));
        }
    }

    private static string FlagAccessors(Component component, string index) =>
        $"public bool {component.FlagProperty} {{ get => HasComponent({index}); set => SetFlag({index}, value); }}";

    private static string ValueAccessors(Component component, string index)
    {
        var (name, type, parameters) = (component.Name, component.Type, component.Parameters);
        var prepared = $"Prepare{name}({component.Arguments})";
        var initializer = component.Fields.Listed(each => $"{each.Member} = {each.Parameter}");
        var assignments = string.Join(" ", component.Fields.Select(each => $"component.{each.Member} = {each.Parameter};"));

        return $$"""
            public {{type}} {{component.Property}} => ({{type}})GetComponent({{index}});
            public bool has{{name}} => HasComponent({{index}});
            public void Add{{name}}({{parameters}}) => AddComponent({{index}}, {{prepared}});
            public void Replace{{name}}({{parameters}}) => ReplaceComponent({{index}}, {{prepared}});
            public void Remove{{name}}() => RemoveComponent({{index}});
            private {{type}} Prepare{{name}}({{parameters}})
            {
                if (TakePooled({{index}}) is not {{type}} component) return new() { {{initializer}} };
                {{assignments}}
                return component;
            }
            """;
    }

    private static string ListenerAccessors(Component listeners, string listener) => $$"""
        public void Add{{listeners.Name}}({{listener}} value)
        {
            var listeners = has{{listeners.Name}} ? {{listeners.Property}}.value : new();
            listeners.Add(value);
            Replace{{listeners.Name}}(listeners);
        }
        public void Remove{{listeners.Name}}({{listener}} value, bool removeComponentWhenEmpty = true)
        {
            var listeners = {{listeners.Property}}.value;
            listeners.Remove(value);
            if (removeComponentWhenEmpty && listeners.Count == 0) Remove{{listeners.Name}}();
            else Replace{{listeners.Name}}(listeners);
        }
        """;
}
