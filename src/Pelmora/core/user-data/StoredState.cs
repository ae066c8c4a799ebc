namespace Corvane.Core;

/// <summary>
/// The systems that keep the game's state in the preferences. Each gathers the changes of its values all frame, and they write them
/// together once the frame's systems have run, so that the store, saved between frames, holds the whole of each frame whatever the
/// order of the systems that made it.
/// </summary>
public static class StoredState
{
    private static List<IStoredState> Writers => Shared.GetOrCreate<List<IStoredState>>();

    /// <summary>Writes what every stored-state system has gathered. The root calls it after each pass of its systems.</summary>
    public static void WriteChanges()
    {
        var writers = Writers;
        for (var i = 0; i < writers.Count; i++) writers[i].WriteChanges();
    }

    internal static void Add(IStoredState system)
    {
        if (!Writers.Contains(system)) Writers.Add(system);
    }

    internal static void Remove(IStoredState system) => Writers.Remove(system);
}
