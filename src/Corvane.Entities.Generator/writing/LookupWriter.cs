namespace Corvane.Entities.Generator;

/// <summary>Writes a context's component indices and its matchers.</summary>
internal static class LookupWriter
{
    public static void WriteLookup(SourceFile file, ContextModel context) => file.Block($"public static class {context.Lookup}", () =>
    {
        var components = context.Components;
        for (var index = 0; index < components.Count; index++) file.Write($"public const int {components[index].Name} = {index};");

        file.Paragraph($"public const int TotalComponents = {components.Count};");
        WriteArray(file, "string[] componentNames", components.Select(each => $"\"{each.Name}\""));
        WriteArray(file, "global::System.Type[] componentTypes", components.Select(each => $"typeof({each.Type})"));
    });

    public static void WriteMatcher(SourceFile file, ContextModel context) => file.Block($"public static class {context.Matcher}", () =>
    {
        var matcher = $"Matcher<{context.Entity}>";
        file.Write($"""
            private static readonly {matcher}?[] _cache = new {matcher}?[{context.Lookup}.TotalComponents];

            public static {matcher} AllOf(params int[] indices) => {matcher}.AllOf(indices);
            public static {matcher} AllOf(params {matcher}[] matchers) => AllOf({matcher}.IndicesOf(matchers));
            public static {matcher} AnyOf(params int[] indices) => {matcher}.AtLeastOneOf(indices);
            public static {matcher} AnyOf(params {matcher}[] matchers) => AnyOf({matcher}.IndicesOf(matchers));

            """);
        foreach (var each in context.Components)
            file.Write($"public static {matcher} {each.Name} => CachedMatcher({context.IndexOf(each)});");

        file.Paragraph($"private static {matcher} CachedMatcher(int index) => _cache[index] ??= AllOf(index);");
    });

    private static void WriteArray(SourceFile file, string declaration, IEnumerable<string> items) =>
        file.Paragraph($"public static readonly {declaration} =\n[\n{string.Concat(items.Select(item => $"    {item},\n"))}];");
}
