namespace Corvane.Services;

/// <summary>Asks the attribution service for its advertising id every second, until it has one.</summary>
public sealed class GetAdjustAdIdSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(contexts.app.WhenAdded(AppMatcher.AllServicesInitialized))
{
    protected override void Execute(ReadOnlySpan<AppEntity> entities) => Routine.Start(Poll());

    private IEnumerable<Wait> Poll()
    {
        var sdk = OutsideServices.Instance.Adjust;
        while (sdk.AdId.Length == 0) yield return Wait.UnscaledSeconds(1);
        contexts.app.ReplaceAdId(sdk.AdId);
    }
}
