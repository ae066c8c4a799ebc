namespace Corvane.Services;

/// <summary>Picks this platform's values out of an entry.</summary>
public static class XpromoEntryExtension
{
    /// <summary>The token of the entry's click-tracking link on this platform.</summary>
    public static string Tracker(this XpromoEntry entry) => entry.AndroidTracker;
}
