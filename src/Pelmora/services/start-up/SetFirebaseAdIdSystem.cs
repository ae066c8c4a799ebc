namespace Corvane.Services;

/// <summary>Passes the attribution service's advertising id on to Firebase analytics.</summary>
public sealed class SetFirebaseAdIdSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AdId))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        OutsideServices.Instance.Firebase.Analytics.SetUserProperty("ad_id", contexts.app.adId.Value);
}
