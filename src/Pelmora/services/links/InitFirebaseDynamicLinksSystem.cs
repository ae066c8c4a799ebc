namespace Corvane.Services;

/// <summary>Begins to receive deep links once a game can act on them.</summary>
public sealed class InitFirebaseDynamicLinksSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.GameReady))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        OutsideServices.Instance.Firebase.DynamicLinkReceived += contexts.OnMainThread<Uri>(OnDynamicLink);

    private void OnDynamicLink(Uri link) => contexts.app.ReplaceDynamicLink(link);
}
