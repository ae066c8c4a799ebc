namespace Corvane.Core;

/// <summary>Turns kinds of feedback into lengths of vibration.</summary>
public sealed class TapticFeedbackService(IDevice device)
{
    public static TapticFeedbackService Instance { get => Shared.Get<TapticFeedbackService>(); set => Shared.Set(value); }

    public void Impact(ImpactFeedback feedback)
    {
        var milliseconds = feedback switch { ImpactFeedback.Light => 10, ImpactFeedback.Medium => 20, ImpactFeedback.Heavy => 50, _ => 0 };
        if (milliseconds > 0) device.Vibrate(milliseconds);
    }

    public void Notification(NotificationFeedback feedback)
    {
        if (feedback is NotificationFeedback.Success or NotificationFeedback.Warning or NotificationFeedback.Error) device.Vibrate(20);
    }

    /// <summary>A plain motor has nothing fine enough for a selection, so this is not felt.</summary>
    public void Selection() { }
}
