namespace Corvane.Entities.Generator;

/// <summary>Writes the holder of all contexts.</summary>
internal static class ContextsWriter
{
    public static void Write(SourceFile file, ApiModel api) => file.Block("public sealed partial class Contexts", () =>
    {
        file.Write("""
            private static Contexts? _sharedInstance;

            public Contexts() => InitializeEntityIndices();

            /// <summary>The contexts of this run, made on first use. Assign null to have the next read make fresh ones.</summary>
            [global::System.Diagnostics.CodeAnalysis.AllowNull]
            public static Contexts sharedInstance { get => _sharedInstance ??= new Contexts(); set => _sharedInstance = value; }

            """);
        foreach (var context in api.Contexts) file.Write($"public {context.Class} {context.Property} {{ get; }} = new();");

        file.Paragraph($$"""
            public Context[] allContexts => [{{api.Contexts.Listed(context => context.Property)}}];

            public void Reset()
            {
                foreach (var context in allContexts) context.Reset();
            }
            """);
        file.Block("private void InitializeEntityIndices()", () => IndexWriter.WriteRegistrations(file, api));
    });
}
