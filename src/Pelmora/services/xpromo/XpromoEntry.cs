namespace Corvane.Services;

/// <summary>One of the maker's other apps, as the cross-promotion card shows it.</summary>
public sealed record XpromoEntry
{
    public required string Name { get; init; }
    public string AppStoreAppId { get; init; } = "";
    public string GooglePlayAppId { get; init; } = "";
    public string AndroidTracker { get; init; } = "";
    public string iOSTracker { get; init; } = "";
    public VideoClip? VideoClip { get; init; }

    /// <summary>Not to be shown to players who fall under the European privacy rules.</summary>
    public bool NonEuOnly { get; init; }
}
