/*
 * Removes the old value and then adds the active game's name, so without an active game the
 * parameter is absent.
 */
namespace Corvane.Services;

/// <summary>Keeps the name of the active game in the attribution service's session parameters.</summary>
public sealed class AddAdjustGameSwitchSessionCallbackParameterSystem(Contexts contexts)
    : ReactiveSystem<AppEntity>(
        contexts.app.WhenAdded(AppMatcher.AllServicesInitialized), contexts.app.WhenAddedOrRemoved(AppMatcher.ActiveGame))
{
    private const string Parameter = "game";

    /// <summary>
    /// Switches before readiness are dropped here; the AllServicesInitialized trigger then sends
    /// whichever game is active.
    /// </summary>
    protected override bool Filter(AppEntity entity) => contexts.app.areAllServicesInitialized;

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        var sdk = OutsideServices.Instance.Adjust;
        sdk.RemoveSessionCallbackParameter(Parameter);
        if (contexts.app.activeGameEntity is { hasGame: true } active) sdk.AddSessionCallbackParameter(Parameter, active.game.Game.Name);
    }
}
