namespace Corvane.Core;

/// <summary>Wrapping, counting, and sequences such as "every third level from the fifth".</summary>
public static class IntExtensions
{
    /// <summary>The remainder, with <paramref name="m"/> added when it is negative; 0 when <paramref name="m"/> is 0.</summary>
    public static int Mod(this int x, int m) => m == 0 ? 0 : x % m < 0 ? x % m + m : x % m;

    /// <summary>A count with one more, which stays at the largest int rather than wrap round to the lowest.</summary>
    public static int OneMore(this int count) => count == int.MaxValue ? count : count + 1;

    /// <summary>Whether <paramref name="n"/> is one of start, start + interval, start + 2 × interval…</summary>
    public static bool IsInIntervalSequence(this int n, int start, int interval) => n.GetIndexInIntervalSequence(start, interval) >= 0;

    /// <summary>The position in that sequence, or −1. An interval below 1 matches nothing.</summary>
    public static int GetIndexInIntervalSequence(this int n, int start, int interval) =>
        interval >= 1 && n >= start && (n - start) % interval == 0 ? (n - start) / interval : -1;
}
