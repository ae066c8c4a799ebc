/*
 * Plan drops the empty results, gathers each declaration's own problems, and then has PlanContext
 * build one model per context named in the settings. A declaration with several contexts takes
 * part in each of them. The problem list is shared and grows while the contexts are planned, so it
 * may be copied only after that.
 */
namespace Corvane.Entities.Generator;

/// <summary>Sorts the declarations into their contexts, fixes every order, and finds what is wrong between them.</summary>
internal static class ApiPlanner
{
    /// <summary>
    /// Decides the order of events from one component; the component's own order and name come
    /// first.
    /// </summary>
    private static readonly Notify[] KindsInRunningOrder = [Notify.Self, Notify.SelfRemoved, Notify.Any, Notify.AnyRemoved];

    public static (ApiModel? Api, ValueList<Problem> Problems) Plan(Settings? settings, IEnumerable<Declaration?> found)
    {
        var declarations = found.OfType<Declaration>().ToList();
        var problems = declarations.SelectMany(each => each.Problems.Concat(UnknownContexts(each, settings))).ToList();
        // With no settings each named context has already been reported as unknown, and there is
        // nothing to write the API for.
        if (settings is null) return (null, new(problems));

        var contexts = settings.Contexts
            .Select(name => PlanContext(name, [.. declarations.Where(each => each.Contexts.Contains(name))], problems));
        // The contexts are a lazy query, which runs when the model copies it here. That must stay
        // ahead of copying the problems, or name clashes found by PlanContext would be lost.
        return (new ApiModel(settings.Namespace, new(contexts)), new(problems));
    }

    private static ContextModel PlanContext(string context, List<Declaration> declarations, List<Problem> problems)
    {
        var declared = new List<Component>();
        // Starts with the names of the listener components to be generated, so a declared
        // component cannot take one of them. Among declared components of one name the first wins,
        // and later ones become problems.
        var names = new HashSet<string>(
            declarations.SelectMany(each => EventsOf(each.Component, context)).Select(each => each.Listener.Name));
        foreach (var declaration in declarations)
        {
            if (declaration.Component is not { } component) continue;

            if (names.Add(component.Name)) declared.Add(component);
            else problems.Add(new Problem(Problem.NameTaken, declaration.Place, component.Name, context));
        }

        // Only accepted components raise events, sorted by event order, then name, then kind.
        var events = declared.InOrder(each => each.Name, each => each.EventOrder).SelectMany(each => EventsOf(each, context)).ToList();
        return new ContextModel(
            context,
            new(declared.Concat(events.Select(each => each.Listener)).InOrder(each => each.ClassName)),
            new(events),
            new(declared.Where(each => each.Cleanup is not null).InOrder(each => each.Name, each => each.Cleanup!.RankIn(context))),
            new(declarations.Select(each => each.Index).OfType<CustomIndex>().InOrder(each => each.Name)));
    }

    /// <summary>
    /// A component flagged Self and AnyRemoved yields two events, in that order; one without flags
    /// yields none.
    /// </summary>
    private static IEnumerable<Event> EventsOf(Component? component, string context) => component is null
        ? []
        : KindsInRunningOrder.Where(kind => component.Events.HasFlag(kind)).Select(kind => new Event(component, kind, context));

    private static IEnumerable<Problem> UnknownContexts(Declaration declaration, Settings? settings)
    {
        // A cleanup may name contexts that the component is not in, so those are checked too.
        // Union reports a repeated name once.
        var named = declaration.Component?.Cleanup is { } cleanup
            ? declaration.Contexts.Union(cleanup.FirstIn).Union(cleanup.LastIn)
            : declaration.Contexts;
        // Null if neither a component nor an index could be read. Such a declaration already
        // carries a problem of its own, so its contexts are not reported as well.
        var subject = declaration.Component?.ClassName ?? declaration.Index?.Name;

        return named
            .Where(context => subject is not null && settings?.Contexts.Contains(context) != true)
            .Select(context => new Problem(Problem.UnknownContext, declaration.Place, subject!, context));
    }
}
