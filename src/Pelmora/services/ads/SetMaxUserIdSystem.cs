namespace Corvane.Services;

/// <summary>Gives the ad network the attribution service's advertising id as its user id.</summary>
public sealed class SetMaxUserIdSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AdId))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        OutsideServices.Instance.Mediation.UserId = contexts.app.adId.Value;
}
