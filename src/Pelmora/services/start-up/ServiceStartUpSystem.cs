namespace Corvane.Services;

/// <summary>Starts one outside service once consent is settled, and holds the app's readiness back until it has finished.</summary>
public abstract class ServiceStartUpSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.ContinueWithGdprConsent)), IInitializeSystem
{
    protected Contexts Contexts => contexts;

    public virtual void Initialize() => contexts.app.BeginInitialization(this);

    protected sealed override void Execute(ReadOnlySpan<AppEntity> entities) =>
        Start(contexts.app.HasAnalyticsConsent(), contexts.app.HasAdvertisingConsent());

    protected abstract void Start(bool analyticsConsent, bool advertisingConsent);

    protected void Finish() => contexts.app.EndInitialization(this);
}
