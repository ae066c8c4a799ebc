namespace Corvane.Ui;

/// <summary>
/// Lets the device store the identifiers of this install that the purposes the player has granted use: once they have answered,
/// not while they are asked, and again whenever they change their answer.
/// </summary>
public sealed class KeepIdentifiersSystem(Contexts contexts) : ReactiveSystem<AppEntity>(
    contexts.app.WhenAdded(AppMatcher.AnyOf(AppMatcher.ContinueWithGdprConsent, AppMatcher.GdprConsentUpdated)))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) =>
        OutsideServices.Instance.DeviceProfile.KeepIdentifiers(contexts.app.GrantedPurposes());
}
