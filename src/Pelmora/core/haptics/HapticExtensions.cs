/*
 * Puts each request on a new app entity, where TapticFeedbackSystem's triggers find it.
 */
namespace Corvane.Core;

/// <summary>Requests for haptic feedback.</summary>
public static class HapticExtensions
{
    public static void Impact(this Contexts contexts, ImpactFeedback strength) =>
        contexts.app.CreateEntity().AddTapticImpactFeedback(strength);
}
