using System.Text.Json;

namespace Corvane.Engine;

/// <summary>The values behind <see cref="Preferences"/>, in memory. A second host on the same store is a restart.</summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, Value> _values = [];
    private volatile bool _isFailingToSave;

    /// <summary>Rises with every change, so that whoever saves the store can tell whether there is anything new.</summary>
    public long Revision { get; private set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>
    /// Set from any thread by whoever saves the store, while its saves keep failing, and cleared when one succeeds, so that the app
    /// can tell the player. It is no value of the store.
    /// </summary>
    public bool IsFailingToSave
    {
        get => _isFailingToSave;
        set => _isFailingToSave = value;
    }

    /// <summary>Reads one flat JSON object of ints and strings.</summary>
    /// <param name="unreadable">The keys whose values are neither, which are left out: one bad value costs no other.</param>
    /// <exception cref="InvalidDataException">It is not one JSON object.</exception>
    public static PreferenceStore FromJson(byte[] json, out IReadOnlyList<string> unreadable)
    {
        try
        {
            // Editors put a byte order mark in front, which only the stream reader skips.
            using var document = JsonDocument.Parse(new MemoryStream(json));
            var store = new PreferenceStore();
            var skipped = new List<string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (!store.TrySet(member.Name, member.Value)) skipped.Add(member.Name);
            }

            unreadable = skipped;
            return store;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"It is not one JSON object: {fault.Message}", fault);
        }
    }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null ? value.Number : defaultValue;

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key).Text ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, new Value(value, null));
    public void SetString(string key, string value) => Set(key, new Value(0, value));

    public void Delete(string key)
    {
        if (_values.Remove(key)) Revision++;
    }

    public void DeleteAll()
    {
        _values.Clear();
        Revision++;
    }

    /// <summary>Takes another store's value of a key, or lets the key go when the other has none.</summary>
    public void Take(string key, PreferenceStore other)
    {
        if (other._values.TryGetValue(key, out var value)) Set(key, value);
        else Delete(key);
    }

    /// <summary>The values as they are now, for another thread to read while this store goes on changing.</summary>
    public PreferenceStore Copy()
    {
        var copy = new PreferenceStore { Revision = Revision };
        copy._values.EnsureCapacity(_values.Count);
        foreach (var (key, value) in _values) copy._values.Add(key, value);
        return copy;
    }

    public void WriteJson(Stream stream)
    {
        using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        writer.WriteStartObject();
        foreach (var (key, value) in _values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Text is null) writer.WriteNumber(key, value.Number);
            else writer.WriteString(key, value.Text);
        }

        writer.WriteEndObject();
    }

    private bool TrySet(string key, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)) SetInt(key, number);
        else if (value.ValueKind == JsonValueKind.String && TryGetText(value) is { } text) SetString(key, text);
        else return false;

        return true;
    }

    // A lone half of a surrogate pair is valid JSON, but no text.
    private static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private void Set(string key, Value value)
    {
        if (_values.TryGetValue(key, out var old) && old == value) return;
        _values[key] = value;
        Revision++;
    }

    private readonly record struct Value(int Number, string? Text);
}
