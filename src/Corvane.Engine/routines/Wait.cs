namespace Corvane.Engine;

/// <summary>What a routine waits for before it goes on. It never goes on in the frame step in which it began to wait.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>After this frame's layout, before it is drawn.</summary>
    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    internal bool IsForEndOfFrame { get; private init; }

    internal bool IsOver => Time.Elapsed >= ScaledEnd && Time.UnscaledElapsed >= UnscaledEnd && (Condition?.Invoke() ?? true);

    private double ScaledEnd { get; init; }
    private double UnscaledEnd { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Seconds(float seconds) => new() { ScaledEnd = Time.Elapsed + seconds };
    public static Wait UnscaledSeconds(float seconds) => new() { UnscaledEnd = Time.UnscaledElapsed + seconds };
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until work on another thread, such as a request, has ended in any way.</summary>
    public static Wait For(Task work) => Until(() => work.IsCompleted);
}
