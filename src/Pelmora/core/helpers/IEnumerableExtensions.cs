/*
 * Offers DistinctBy under the name Distinct: one element is kept for each key, and the source is
 * read only on enumeration.
 */
namespace Corvane.Core;

/// <summary>Filters on sequences.</summary>
public static class IEnumerableExtensions
{
    public static IEnumerable<TSource> Distinct<TSource, TKey>(this IEnumerable<TSource> source, Func<TSource, TKey> keySelector) =>
        source.DistinctBy(keySelector);
}
