namespace Corvane.Services;

/// <summary>Firebase analytics. It may be called before consent is known: nothing is collected until collection is switched on.</summary>
public interface IFirebaseAnalytics
{
    const string EventLevelEnd = "level_end";
    const string EventScreenView = "screen_view";
    const string EventLogin = "login";
    const string EventAddToWishlist = "add_to_wishlist";
    const string ParameterScreenName = "screen_name";
    const string ParameterScreenClass = "screen_class";
    const string ParameterValue = "value";
    const string ParameterContentType = "content_type";

    bool IsCollecting { set; }

    void SetUserId(string id);
    void SetUserProperty(string name, string value);
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
