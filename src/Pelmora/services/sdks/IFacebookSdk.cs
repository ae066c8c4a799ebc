namespace Corvane.Services;

/// <summary>The social network's app events and the ad settings of its audience network.</summary>
public interface IFacebookSdk
{
    bool CollectsAdvertiserId { set; }
    bool LogsAppEventsAutomatically { set; }
    bool TracksAdvertiser { set; }
    IReadOnlyList<string> DataProcessingOptions { set; }
    IReadOnlyList<string> AudienceNetworkDataProcessingOptions { set; }

    void Initialize(Action onComplete);
    void ActivateApp();
    void LogAppEvent(string name, float? valueToSum, IReadOnlyList<EventParameter> parameters);
}
