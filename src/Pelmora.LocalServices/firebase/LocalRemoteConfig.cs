/*
 * Moves values through stages: Fetch fills _fetched, and only ActivateFetched makes those values
 * visible to GetText, which falls back to the defaults and then to an empty text.
 */
using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>A fetch reads remote-config.json, an object from parameter name to value. It is never cached: the file is at hand.</summary>
internal sealed class LocalRemoteConfig(DataFiles files) : IFirebaseRemoteConfig
{
    private Dictionary<string, string> _defaults = [];
    private Dictionary<string, string> _fetched = [];
    private Dictionary<string, string> _active = [];

    public TimeSpan DefaultCacheExpiration => TimeSpan.FromHours(12);
    public bool IsDeveloperMode { get; set; }

    /// <summary>
    /// Single throws unless a parameter's list holds exactly one value.
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, IReadOnlyList<string>> defaults) =>
        _defaults = defaults.ToDictionary(entry => entry.Key, entry => entry.Value.Single());

    public void Fetch(TimeSpan cacheExpiration, Action<Exception?> onComplete) => Later.Run(() => onComplete(TryFetch()));

    public bool ActivateFetched()
    {
        // Except looks one way only: with a=1 fetched and a=1, b=2 active it finds nothing, and
        // only the counts, 1 against 2, show the change.
        var hasChanged = _fetched.Count != _active.Count || _fetched.Except(_active).Any();
        _active = _fetched;
        return hasChanged;
    }

    public string GetText(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    private Exception? TryFetch()
    {
        try
        {
            // A missing file counts as an empty object, so activating it brings the defaults back;
            // a fault leaves the earlier fetch in place.
            _fetched = DataFiles.AsTexts(files.ReadJson<Dictionary<string, JsonElement>>("remote-config.json") ?? []);
            return null;
        }
        catch (Exception fault) when (DataFiles.IsFault(fault))
        {
            return new IOException($"remote-config.json cannot be read: {fault.Message}", fault);
        }
    }
}
