namespace Corvane.Entities.Generator;

/// <summary>Writes the systems that run at the end of each frame.</summary>
internal static class CleanupWriter
{
    public static void Write(SourceFile file, ContextModel context)
    {
        ApiWriter.WriteFeature(file, context.Name + "CleanupSystems", context.Cleanups.Select(SystemOf));
        foreach (var each in context.Cleanups)
        {
            file.Paragraph($"""
                public sealed class {SystemOf(each)}(Contexts contexts)
                    : {each.Cleanup!.Verb}AtFrameEndSystem<{context.Entity}>(contexts.{context.Property}, {context.IndexOf(each)});
                """);
        }

        string SystemOf(Component component) => $"{component.Cleanup!.Verb}{component.Name}{context.Name}System";
    }
}
