namespace Corvane.Core;

/// <summary>Changed copies of arrays; the source is never touched.</summary>
public static class ArrayExtension
{
    public static T[] Add<T>(this T[] source, T element) => [.. source, element];

    /// <summary>Without the first match; the source itself when there is none.</summary>
    public static T[] Remove<T>(this T[] source, T element) =>
        Array.IndexOf(source, element) is >= 0 and var index ? source.RemoveAt(index) : source;

    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source.AsSpan(0, index), .. source.AsSpan(index + 1)];
}
