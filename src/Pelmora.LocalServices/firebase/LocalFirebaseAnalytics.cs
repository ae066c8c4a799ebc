namespace Pelmora.LocalServices;

/// <summary>User properties that are set while collection is off stay in memory, and are written only if it is switched on.</summary>
internal sealed class LocalFirebaseAnalytics(Journal journal) : IFirebaseAnalytics
{
    private readonly OrderedDictionary<string, string> _properties = [];

    public bool IsCollecting
    {
        set
        {
            journal.IsOn = value;
            foreach (var (name, text) in _properties) WriteProperty(name, text);
        }
    }

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value)
    {
        if (_properties.GetValueOrDefault(name) == value) return;
        _properties[name] = value;
        WriteProperty(name, value);
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters) => journal.Write("event", name, parameters);

    private void WriteProperty(string name, string value) => journal.Write("property", name, ("value", value));
}
