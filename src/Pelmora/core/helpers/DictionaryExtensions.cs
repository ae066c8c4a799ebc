namespace Corvane.Core;

/// <summary>Merging of dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>A new dictionary with the entries of both. Where they share a key, <paramref name="other"/> wins.</summary>
    public static Dictionary<TKey, TValue> Combine<TKey, TValue>(
        this IReadOnlyDictionary<TKey, TValue> dictionary, IReadOnlyDictionary<TKey, TValue> other) where TKey : notnull
    {
        var combined = new Dictionary<TKey, TValue>(dictionary);
        foreach (var (key, value) in other) combined[key] = value;
        return combined;
    }
}
