namespace Pelmora.LocalServices;

/// <summary>Delays an answer, so that no caller comes to rely on getting it inside its own call.</summary>
internal static class Later
{
    public static void Run(Action answer) => Routine.Start(After(Wait.NextFrame, answer));

    public static void Run(TimeSpan delay, Action answer) => Routine.Start(After(Wait.UnscaledSeconds((float)delay.TotalSeconds), answer));

    private static IEnumerable<Wait> After(Wait wait, Action answer)
    {
        yield return wait;
        answer();
    }
}
