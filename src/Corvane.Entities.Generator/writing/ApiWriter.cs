namespace Corvane.Entities.Generator;

/// <summary>Decides which files the typed API consists of.</summary>
internal static class ApiWriter
{
    public static IEnumerable<SourceFile> Write(ApiModel api)
    {
        yield return File("Contexts", file => ContextsWriter.Write(file, api));
        yield return File("ContextsExtensions", file => IndexWriter.WriteLookups(file, api));
        yield return File("ListenerContextExtension", file => EventWriter.WriteListenerEntities(file, api));
        yield return File("SharedComponents", file => EntityWriter.WriteSharedInterfaces(file, api));

        foreach (var context in api.Contexts)
        {
            yield return File(context.Lookup, file => LookupWriter.WriteLookup(file, context));
            yield return File(context.Matcher, file => LookupWriter.WriteMatcher(file, context));
            yield return File(context.Entity, file => EntityWriter.Write(file, context));
            yield return File(context.Class, file => ContextWriter.Write(file, context));
            if (context.Events.Count > 0) yield return File(context.Name + "EventSystems", file => EventWriter.Write(file, context));
            if (context.Cleanups.Count > 0) yield return File(context.Name + "CleanupSystems", file => CleanupWriter.Write(file, context));
        }

        SourceFile File(string name, Action<SourceFile> write)
        {
            var file = new SourceFile(name, api.Namespace);
            write(file);
            return file;
        }
    }

    /// <summary>Writes a feature that constructs the named systems with the contexts, in order.</summary>
    public static void WriteFeature(SourceFile file, string name, IEnumerable<string> systems) =>
        file.Block($"public sealed class {name} : Feature", () => file.Block($"public {name}(Contexts contexts)", () =>
        {
            foreach (var system in systems) file.Write($"Add(new {system}(contexts));");
        }));
}
