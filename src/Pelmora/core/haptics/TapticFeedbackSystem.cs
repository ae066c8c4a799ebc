/*
 * Gathers haptic requests through three triggers, one for each kind, and turns them into at most
 * one call to TapticFeedbackService per Execute. Initialize has to run before the first Execute,
 * since it sets the shared service that Execute reads.
 */
namespace Corvane.Core;

/// <summary>Serves the strongest of the frame's requests: a notification before an impact, an impact before a selection.</summary>
public sealed class TapticFeedbackSystem(Contexts contexts) : ReactiveSystem<AppEntity>(
    contexts.app.WhenAdded(AppMatcher.TapticSelectionFeedback),
    contexts.app.WhenAdded(AppMatcher.TapticImpactFeedback),
    contexts.app.WhenAdded(AppMatcher.TapticNotificationFeedback)), IInitializeSystem
{
    public void Initialize() => TapticFeedbackService.Instance = new TapticFeedbackService(Device.Current);

    /// <summary>
    /// With vibration off, requests are dropped here and not kept for later.
    /// </summary>
    protected override bool Filter(AppEntity entity) => contexts.app.isVibrationEnabled && base.Filter(entity);

    protected override void Execute(ReadOnlySpan<AppEntity> entities)
    {
        // Starting from None means that a request carrying None can never win.
        var (notification, impact, selection) = (NotificationFeedback.None, ImpactFeedback.None, false);
        foreach (var request in entities)
        {
            if (request.hasTapticNotificationFeedback && request.tapticNotificationFeedback.Value > notification)
                notification = request.tapticNotificationFeedback.Value;
            if (request.hasTapticImpactFeedback && request.tapticImpactFeedback.Value > impact) impact = request.tapticImpactFeedback.Value;
            selection |= request.isTapticSelectionFeedback;
        }

        var service = TapticFeedbackService.Instance;
        // Rank goes by kind, not by length: a Warning together with a Heavy impact vibrates for 20
        // ms, not 50.
        if (notification > NotificationFeedback.None) service.Notification(notification);
        else if (impact > ImpactFeedback.None) service.Impact(impact);
        else if (selection) service.Selection();
    }
}
