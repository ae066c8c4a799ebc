using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Corvane.Core;

/// <summary>
/// The storage behind every static property of the app, by the property's type and name.
/// Nothing else keeps static state, so a new run in the same process starts clean once this is cleared.
/// </summary>
public static class Shared
{
    private static readonly ConcurrentDictionary<(Type Type, string Property), object> Values = new();

    public static T Get<T>([CallerMemberName] string property = "") where T : class =>
        Find<T>(property) ?? throw new InvalidOperationException($"The {typeof(T).Name} \"{property}\" is used before it has been set up.");

    public static T? Find<T>([CallerMemberName] string property = "") where T : class =>
        Values.TryGetValue((typeof(T), property), out var value) ? (T)value : null;

    public static T GetOrCreate<T>([CallerMemberName] string property = "") where T : class, new() =>
        (T)Values.GetOrAdd((typeof(T), property), static _ => new T());

    public static void Set<T>(T? value, [CallerMemberName] string property = "") where T : class
    {
        if (value is null) Values.TryRemove((typeof(T), property), out _);
        else Values[(typeof(T), property)] = value;
    }

    internal static void Clear() => Values.Clear();
}
