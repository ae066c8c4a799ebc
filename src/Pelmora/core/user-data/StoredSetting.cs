namespace Corvane.Core;

/// <summary>One key of the preferences, with the way its value is read and written. <see cref="Stored"/> makes the usual kinds.</summary>
public readonly struct StoredSetting<T>(string key, T defaultValue, Func<string, T, T> read, Action<string, T> write)
{
    public string Key => key;
    public bool Exists => Preferences.Has(key);

    public T Read() => read(key, defaultValue);

    /// <summary>Reads the value, or the given default where nothing is stored or what is stored is damaged.</summary>
    public T Read(T otherDefault) => read(key, otherDefault);

    public void Write(T value) => write(key, value);
    public void Delete() => Preferences.Delete(key);
}
