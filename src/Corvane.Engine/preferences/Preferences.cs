namespace Corvane.Engine;

/// <summary>
/// The ints and strings that the current host keeps between runs. They are saved without being asked for.
/// A key holds one value of one kind: read as the other kind, it gives the default.
/// </summary>
public static class Preferences
{
    private static PreferenceStore Store => Host.Current.Platform.Preferences;

    public static bool Has(string key) => Store.Has(key);
    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void Delete(string key) => Store.Delete(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Whether the values have not reached the disk for a while, as the saves keep failing.</summary>
    public static bool AreFailingToSave => Store.IsFailingToSave;
}
