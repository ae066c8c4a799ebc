/*
 * Journals packages through Send, which queues them while _isDelayed is set and drops them while
 * IsEnabled is false. Start sends the session package and schedules SendFirstPackages, which
 * switches the journal and empties the queue in order. Session parameters are joined only when a
 * package is written, so a held-back event carries those set by then, not those of the moment it
 * was tracked.
 */
namespace Pelmora.LocalServices;

/// <summary>Writes attribution events to a journal, holding them back until the delayed start is over.</summary>
internal sealed class LocalAdjust(Journal journal, Identifiers identifiers) : IAdjustSdk
{
    private readonly OrderedDictionary<string, string> _sessionParameters = [];
    private readonly Queue<(string Kind, string Name, IReadOnlyList<EventParameter> Parameters)> _heldBack = [];
    /// <summary>
    /// Read only in Start, so DisablePartnerSharing must come before it.
    /// </summary>
    private bool _sharesWithPartners = true;
    private bool _isDelayed = true;

    public bool IsEnabled { get; set; } = true;
    public string AdId { get; private set; } = "";

    public void DisablePartnerSharing() => _sharesWithPartners = false;

    public void Start(AdjustSettings settings)
    {
        if (!IsEnabled) return;

        if (settings.LogLevel <= AdjustLogLevel.Info) settings.Log("The attribution stand-in has started.");
        Send("session", settings.Environment.ToString(), [("shares_with_partners", _sharesWithPartners)]);
        Later.Run(() => AdId = identifiers.Get("attribution", ConsentPurposes.Analytics));
        Later.Run(settings.StartDelay, SendFirstPackages);
    }

    public void SendFirstPackages()
    {
        // The flag and the journal are set before the loop: with the flag still set, Send would
        // queue each package again without end, and a journal that is off drops what it is given.
        _isDelayed = false;
        journal.IsOn = IsEnabled;
        while (_heldBack.TryDequeue(out var package)) Send(package.Kind, package.Name, package.Parameters);
    }

    public void AddSessionCallbackParameter(string name, string value) => _sessionParameters[name] = value;

    public void RemoveSessionCallbackParameter(string name) => _sessionParameters.Remove(name);

    public void TrackEvent(string token, IReadOnlyList<EventParameter> callbackParameters) => Send("event", token, callbackParameters);

    private void Send(string kind, string name, IReadOnlyList<EventParameter> parameters)
    {
        if (!IsEnabled) return;

        if (_isDelayed) _heldBack.Enqueue((kind, name, parameters));
        else journal.Write(kind, name, [.. parameters, .. _sessionParameters.Select(pair => new EventParameter(pair.Key, pair.Value))]);
    }
}
