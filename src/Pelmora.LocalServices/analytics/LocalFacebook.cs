/*
 * Drops activations and explicit events alike while LogsAppEventsAutomatically is false, since
 * that property switches the one journal they are written to.
 */
namespace Pelmora.LocalServices;

/// <summary>Writes the social network's app events to a journal, while it may log them.</summary>
internal sealed class LocalFacebook(Journal journal) : IFacebookSdk
{
    public bool CollectsAdvertiserId { get; set; }
    public bool LogsAppEventsAutomatically { set => journal.IsOn = value; }
    public bool TracksAdvertiser { get; set; }
    public IReadOnlyList<string> DataProcessingOptions { get; set; } = [];
    public IReadOnlyList<string> AudienceNetworkDataProcessingOptions { get; set; } = [];

    public void Initialize(Action onComplete) => Later.Run(onComplete);

    /// <summary>
    /// Records the flags and options as they stand at the call, so they must be set before it; an
    /// empty option list becomes an empty text.
    /// </summary>
    public void ActivateApp() => journal.Write(
        "activation",
        Device.App.PackageId,
        ("collects_advertiser_id", CollectsAdvertiserId),
        ("tracks_advertiser", TracksAdvertiser),
        ("data_processing", string.Join(',', DataProcessingOptions)),
        ("audience_data_processing", string.Join(',', AudienceNetworkDataProcessingOptions)));

    /// <summary>
    /// Only null leaves the sum out: 0 is still written. It comes last, so it replaces a parameter
    /// already named value_to_sum.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, IReadOnlyList<EventParameter> parameters) =>
        journal.Write("event", name, valueToSum is { } value ? [.. parameters, new("value_to_sum", value)] : parameters);
}
