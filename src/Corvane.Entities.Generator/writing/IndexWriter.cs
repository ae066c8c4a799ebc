namespace Corvane.Entities.Generator;

/// <summary>Writes the registration of the entity indices, and a lookup for each.</summary>
internal static class IndexWriter
{
    public static void WriteRegistrations(SourceFile file, ApiModel api)
    {
        var registrations = api.Contexts.SelectMany(context => Indexed(context)
            .Select(each => (each.Name, Context: context.Property, Index: Construction(context, each)))
            .Concat(context.Indices.Select(each => (each.Name, Context: context.Property, Index: $"new {each.Type}({context.Property})"))));

        foreach (var each in registrations.InOrder(each => each.Name)) file.Write($"{each.Context}.AddIndex({each.Index});");
    }

    public static void WriteLookups(SourceFile file, ApiModel api) => file.Block("public static partial class ContextsExtensions", () =>
    {
        foreach (var context in api.Contexts)
        {
            foreach (var each in Indexed(context))
            {
                var (method, result) = each.Index == IndexKind.Single
                    ? ("GetEntity", $"{context.Entity}?")
                    : ("GetEntities", $"EntitySet<{context.Entity}>");
                var lookup = new Lookup($"{method}With{each.Name}", result, new([each.Fields[0]]));
                Write(context, lookup, ClassOf(context, each), each.Name, method);
            }

            foreach (var index in context.Indices)
            {
                foreach (var lookup in index.Lookups) Write(context, lookup, index.Type, index.Name, lookup.Name);
            }
        }

        void Write(ContextModel context, Lookup lookup, string indexClass, string indexName, string method) => file.Paragraph($"""
            public static {lookup.Result} {lookup.Name}(this {context.Class} context, {lookup.Signature}) =>
                context.GetIndex<{indexClass}>("{indexName}").{method}({lookup.Arguments});
            """);
    });

    private static IEnumerable<Component> Indexed(ContextModel context) => context.Components.Where(each => each.Index != IndexKind.None);

    private static string ClassOf(ContextModel context, Component component) =>
        $"{component.Index}EntityIndex<{context.Entity}, {component.Fields[0].Type}>";

    private static string Construction(ContextModel context, Component component) =>
        $"new {ClassOf(context, component)}(\"{component.Name}\", {context.Property}.GetGroup({context.Matcher}.{component.Name}), "
        + $"static entity => entity.{component.Property}.{component.Fields[0].Member})";
}
