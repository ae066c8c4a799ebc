/*
 * Parses the query string of the link now in the app context and reports an empty id when it holds
 * none.
 */
namespace Corvane.Services;

/// <summary>Reports every deep link by its id.</summary>
public sealed class TrackDynamicLinkSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.DynamicLink))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        var query = HttpUtility.ParseQueryString(contexts.app.dynamicLink.Value);
        TrackingService.Instance.TrackDeeplinkOpen(query.GetValueOrDefault("id", ""));
    }
}
