namespace Corvane.Ui;

/// <summary>Puts up the loading overlay when it is asked for.</summary>
public sealed class AsyncLoadingSystem(Contexts contexts) : PerEntitySystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AsyncLoading))
{
    protected override void Execute(AppEntity entity) => contexts.game.CreateUnsafeForegroundCanvasView("AsyncLoading", isPooled: true);
}
