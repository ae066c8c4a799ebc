namespace Corvane.Services;

public static class XpromoEntryExtension
{
    /// <summary>The token of the entry's click-tracking link on this platform.</summary>
    public static string Tracker(this XpromoEntry entry) => entry.AndroidTracker;
}
