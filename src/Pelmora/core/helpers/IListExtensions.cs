namespace Corvane.Core;

/// <summary>Shuffling, and access by any index.</summary>
public static class IListExtensions
{
    /// <summary>Shuffles in place. Stored level orders depend on these exact draws.</summary>
    public static void Shuffle<T>(this IList<T> list, RandomService? randomService = null)
    {
        randomService ??= RandomService.Game;
        for (var n = list.Count; n > 1; n--)
        {
            var k = randomService.Int(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static T? GetAtIndexClamped<T>(this IReadOnlyList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[Math.Clamp(index, 0, collection.Count - 1)];

    public static T? GetAtIndexWrapped<T>(this IReadOnlyList<T> collection, int index) =>
        collection.Count == 0 ? default : collection[index.Mod(collection.Count)];
}
