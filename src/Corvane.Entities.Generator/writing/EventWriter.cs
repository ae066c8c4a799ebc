namespace Corvane.Entities.Generator;

/// <summary>Writes listener interfaces, listener components and event systems.</summary>
internal static class EventWriter
{
    public static void Write(SourceFile file, ContextModel context)
    {
        ApiWriter.WriteFeature(file, context.Name + "EventSystems", context.Events.Select(each => each.System));
        foreach (var each in context.Events) Write(file, context, each);
    }

    public static void WriteListenerEntities(SourceFile file, ApiModel api) =>
        file.Block("public static class ListenerContextExtension", () => WriteListenerEntities(file, api.Contexts));

    private static void WriteListenerEntities(SourceFile file, IEnumerable<ContextModel> contexts)
    {
        foreach (var context in contexts)
        {
            file.Paragraph($$"""
                /// <summary>Creates an entity to carry the owner's listeners, retained by the owner.</summary>
                public static {{context.Entity}} CreateListenerEntity(this {{context.Class}} context, object owner)
                {
                    var entity = context.CreateEntity();
                    entity.Retain(owner);
                    return entity;
                }

                /// <summary>Releases the owner's listener entity, and destroys it unless something else already has.</summary>
                public static void DestroyListenerEntity(this {{context.Entity}} entity, object owner)
                {
                    entity.Release(owner);
                    if (entity.isEnabled) entity.Destroy();
                }
                """);
        }
    }

    private static void Write(SourceFile file, ContextModel context, Event change)
    {
        var parameters = string.Concat(change.Values.Select(each => $", {each.Type} {each.Argument}"));
        var arguments = string.Concat(change.Values.Select(each => $", {each.Parameter}"));
        var indices = $"{context.IndexOf(change.Source)}, {context.IndexOf(change.Listener)}";

        file.Paragraph($$"""
            public interface {{change.Interface}}
            {
                void {{change.Method}}({{context.Entity}} entity{{parameters}});
            }

            public sealed class {{change.Listener.ClassName}} : ListenerComponent<{{change.Interface}}>;
            """);
        file.Block(
            $"""
            public sealed class {change.System}(Contexts contexts)
                : ComponentEventSystem<{context.Entity}, {change.Interface}>(contexts.{context.Property}, Notify.{change.Kind}, {indices})
            """,
            () => file.Block($"protected override void Tell({context.Entity} entity)", () =>
            {
                foreach (var each in change.Values) file.Write($"var {each.Parameter} = entity.{change.Source.Property}.{each.Member};");
                file.Write($"foreach (var listener in ListenersOf(entity)) listener.{change.Method}(entity{arguments});");
            }));
    }
}
