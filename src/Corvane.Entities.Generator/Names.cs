/*
 * Helpers that turn declared names into identifiers for the generated code and put items in a
 * repeatable order, so that equal input gives equal output.
 */
using Microsoft.CodeAnalysis.CSharp;

namespace Corvane.Entities.Generator;

/// <summary>The spelling and sorting of generated names.</summary>
internal static class Names
{
    /// <summary>
    /// The name must not be empty, since its first character is read unchecked.
    /// </summary>
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string Escaped(this string name) => SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : "@" + name;

    /// <summary>
    /// A name that is nothing but the ending is kept whole, so the result is empty only for an
    /// empty name.
    /// </summary>
    public static string Without(this string name, string ending) =>
        name.Length > ending.Length && name.EndsWith(ending, StringComparison.Ordinal)
            ? name.Substring(0, name.Length - ending.Length)
            : name;

    public static string Listed<T>(this IEnumerable<T> items, Func<T, string> text) => string.Join(", ", items.Select(text));

    /// <summary>Sorts by character codes after lowering the case, which puts the underscore before the letters.</summary>
    public static IOrderedEnumerable<T> InOrder<T>(this IEnumerable<T> items, Func<T, string> name, Func<T, int>? rank = null) =>
        items.OrderBy(rank ?? (_ => 0)).ThenBy(item => name(item).ToLowerInvariant(), StringComparer.Ordinal);
}
