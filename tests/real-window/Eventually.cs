using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvane.Testing;

/// <summary>Waits for another thread or process. The limit only ends a test that has failed, so it suits the busiest machine.</summary>
public static class Eventually
{
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Often = TimeSpan.FromMilliseconds(20);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        True(condition, Often, awaited);

    /// <param name="every">How long to wait between two looks: what is timed by the wait is timed to within this.</param>
    public static void True(Func<bool> condition, TimeSpan every, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(every))
        {
            if (waiting.Elapsed > Limit) throw new TimeoutException($"Still not so: {awaited}");
        }
    }
}
