using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Corvane.Testing;

/// <summary>Waits for another thread or process. The limit only ends a test that has failed, so it suits the busiest machine.</summary>
public static class Eventually
{
    public static TimeSpan Limit { get; } = TimeSpan.FromSeconds(60);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (waiting.Elapsed > Limit) throw new TimeoutException($"Still not so: {awaited}");
        }
    }
}
