namespace Corvane.Entities.Generator;

/// <summary>Writes a context's class, with the accessors of its unique components.</summary>
internal static class ContextWriter
{
    public static void Write(SourceFile file, ContextModel context) =>
        file.Block($"public sealed partial class {context.Class} : Context<{context.Entity}>", () =>
        {
            file.Write($$"""
                public {{context.Class}}()
                    : base(new ContextInfo("{{context.Name}}", {{context.Lookup}}.componentNames, {{context.Lookup}}.componentTypes)) { }

                protected override {{context.Entity}} NewEntity() => new(this);
                """);
            foreach (var component in context.Components.Where(each => each.IsUnique))
            {
                var index = context.IndexOf(component);
                file.Paragraph($"public {context.Entity}? {component.Name.LowerFirst()}Entity => FindUnique({index});");
                file.Write(component.IsFlag ? FlagAccessors(component, index) : ValueAccessors(component, index, context.Entity));
            }
        });

    private static string FlagAccessors(Component component, string index) =>
        $"public bool {component.FlagProperty} {{ get => FindUnique({index}) is not null; set => SetUniqueFlag({index}, value); }}";

    private static string ValueAccessors(Component component, string index, string entity)
    {
        var (name, parameters, arguments) = (component.Name, component.Parameters, component.Arguments);
        return $$"""
            public {{component.Type}} {{component.Property}} => RequireUnique({{index}}).{{component.Property}};
            public bool has{{name}} => FindUnique({{index}}) is not null;
            public void Replace{{name}}({{parameters}}) => (FindUnique({{index}}) ?? CreateEntity()).Replace{{name}}({{arguments}});
            public void Remove{{name}}() => RequireUnique({{index}}).Destroy();
            public {{entity}} Set{{name}}({{parameters}})
            {
                var entity = CreateUnique({{index}});
                entity.Add{{name}}({{arguments}});
                return entity;
            }
            """;
    }
}
