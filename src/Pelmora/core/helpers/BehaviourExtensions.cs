namespace Corvane.Core;

/// <summary>Acts on many behaviours at once.</summary>
public static class BehaviourExtensions
{
    public static void SetEnabled<T>(this IEnumerable<T> behaviours, bool enabled) where T : Behaviour
    {
        foreach (var behaviour in behaviours) behaviour.IsEnabled = enabled;
    }
}
