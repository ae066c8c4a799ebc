namespace Corvane.Desktop;

/// <summary>
/// Notes each kind of draw that the driver compiles anew (a surface's features and blending, a stroke's way of painting, a copy
/// out of samples, and whether the sides of a map are powers of two) while something is being recorded, so that a test can tell
/// whether the warm-up draws every kind that the screens do. At rest it only reads a field.
/// </summary>
internal static class KindsDrawn
{
    private static readonly Lock Guard = new();
    private static HashSet<string>? _recording;

    /// <summary>Whether a kind is worth describing: the callers build the description only then.</summary>
    public static bool AreRecorded => Volatile.Read(ref _recording) is not null;

    public static void Note(string kind)
    {
        lock (Guard) _recording?.Add(kind);
    }

    /// <summary>The kinds that <paramref name="draw"/> drew; one recording at a time.</summary>
    public static IReadOnlySet<string> In(Action draw)
    {
        var kinds = new HashSet<string>();
        lock (Guard) _recording = kinds;
        try
        {
            draw();
        }
        finally
        {
            lock (Guard) _recording = null;
        }

        return kinds;
    }

    /// <summary>Whether each side of a map is a power of two, which the driver samples in a way of its own.</summary>
    public static string Sides(Vector2Int size) => $"{Side(size.X)}×{Side(size.Y)}";

    private static string Side(int length) => int.IsPow2(length) ? "power of two" : "other";
}
