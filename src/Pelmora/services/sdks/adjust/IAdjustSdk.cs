namespace Corvane.Services;

/// <summary>The attribution service.</summary>
public interface IAdjustSdk
{
    bool IsEnabled { set; }

    /// <summary>Empty while the service does not know it yet.</summary>
    string AdId { get; }

    void DisablePartnerSharing();
    void Start(AdjustSettings settings);

    /// <summary>Releases what the delayed start has held back.</summary>
    void SendFirstPackages();

    void AddSessionCallbackParameter(string name, string value);
    void RemoveSessionCallbackParameter(string name);
    void TrackEvent(string token, IReadOnlyList<EventParameter> callbackParameters);
}
