namespace Corvane.Ui;

/// <summary>Lets the device store the identifiers of this install once the player has answered, and not while they are asked.</summary>
public sealed class KeepIdentifiersSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.ContinueWithGdprConsent))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => OutsideServices.Instance.DeviceProfile.KeepIdentifiers();
}
