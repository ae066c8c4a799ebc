namespace Corvane.Core;

/// <summary>Ends the session at a pause and starts another at the resume, unless an ad is what covers the app.</summary>
public sealed class SessionSystem(Contexts contexts) : ReactiveSystem<AppEntity>(contexts.app.WhenAddedOrRemoved(AppMatcher.AppPaused))
{
    protected override bool Filter(AppEntity entity) => contexts.app.hasSessionStart && !contexts.app.isShowingAd;

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        if (contexts.app.isAppPaused)
        {
            Session.End(contexts);
            return;
        }

        contexts.app.isFirstSession = false;
        Session.Start(contexts);
    }
}
