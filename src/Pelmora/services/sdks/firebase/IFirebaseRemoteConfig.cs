namespace Corvane.Services;

/// <summary>Named texts that are fetched from outside and take the place of the app's defaults once activated.</summary>
public interface IFirebaseRemoteConfig
{
    TimeSpan DefaultCacheExpiration { get; }
    bool IsDeveloperMode { set; }

    /// <summary>Registers the values of keys that were never fetched; each is a list that holds one text.</summary>
    void SetDefaults(IReadOnlyDictionary<string, IReadOnlyList<string>> defaults);

    /// <summary>The completion is given the failure, or nothing after a successful fetch.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<Exception?> onComplete);

    /// <summary>Puts the fetched values into effect and tells whether anything changed.</summary>
    bool ActivateFetched();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    string GetText(string key);
}
