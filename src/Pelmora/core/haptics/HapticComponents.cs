/*
 * Declares the haptic requests, which last until the frame ends, and the unique flag whose
 * presence means that vibration is on.
 */
namespace Corvane.Core;

/// <summary>
/// Declared from weakest to strongest, with None lowest, because TapticFeedbackSystem picks the
/// strongest request with a greater-than comparison.
/// </summary>
public enum ImpactFeedback { None, Light, Medium, Heavy }

/// <summary>
/// The order ranks these too: Error beats Warning, and Warning beats Success.
/// </summary>
public enum NotificationFeedback { None, Success, Warning, Error }

[App, DestroyAtFrameEnd] public sealed class TapticImpactFeedbackComponent : IComponent { public ImpactFeedback Value; }
[App, DestroyAtFrameEnd] public sealed class TapticNotificationFeedbackComponent : IComponent { public NotificationFeedback Value; }
[App, DestroyAtFrameEnd] public sealed class TapticSelectionFeedbackComponent : IComponent;
[App, Unique, Events(Notify.Any | Notify.AnyRemoved)] public sealed class VibrationEnabledComponent : IComponent;
