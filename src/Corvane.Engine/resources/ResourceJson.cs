using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvane.Engine;

/// <summary>
/// The form of tuning files: members by name in any case, enumerations and eases by name, vectors as [x, y, z], colours as "#RRGGBB",
/// curves as [[time, value], …] and other resources by their names. A member that the type lacks is a fault, so typos show.
/// </summary>
public static class ResourceJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters =
        {
            new JsonStringEnumConverter(),
            new ReferenceReaders(),
            new Reader<Vector2>(json => new Vector2(Numbers(json, 2))),
            new Reader<Vector3>(json => new Vector3(Numbers(json, 3))),
            new Reader<Vector2Int>(json => new Vector2Int((int)Numbers(json, 2)[0], (int)Numbers(json, 2)[1])),
            new Reader<Vector3Int>(json => Vector3Int.Round(new Vector3(Numbers(json, 3)))),
            new Reader<Color>(json =>
                Color.TryParse(json.GetString(), out var color) ? color : throw new JsonException($"{json} is no colour.")),
            new Reader<Easing>(json =>
                typeof(Ease).GetField(json.GetString()!)?.GetValue(null) as Easing ?? throw new JsonException($"{json} is no ease.")),
            new Reader<Curve>(json => new Curve([.. json.EnumerateArray().Select(key => Numbers(key, 2)).Select(key => (key[0], key[1]))])),
        },
    };

    /// <summary>
    /// Works out on another core how each tuning type of the assembly, and each type inside one, is read. Reading a file is quick
    /// once that is known, but learning a type's members the first time takes milliseconds, which a start would otherwise spend
    /// on its main thread. A type that cannot be read is left for its reading to report.
    /// </summary>
    /// <returns>How many types it has worked out.</returns>
    public static Task<int> Prepare(Assembly assembly) => Task.Run(() =>
    {
        var known = new HashSet<Type>();
        return assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(DataResource)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Sum(type => Prepare(type, known));
    });

    private static int Prepare(Type type, HashSet<Type> known)
    {
        if (!known.Add(type)) return 0;

        JsonTypeInfo info;
        try
        {
            info = Options.GetTypeInfo(type);
        }
        catch (Exception fault) when (fault is NotSupportedException or InvalidOperationException or ArgumentException)
        {
            return 0;
        }

        var members = info.Kind == JsonTypeInfoKind.Object ? info.Properties.Select(property => property.PropertyType) : [];
        Type?[] inside = [info.ElementType, info.KeyType, .. members];
        return 1 + inside.OfType<Type>().Sum(part => Prepare(part, known));
    }

    private static float[] Numbers(JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? [.. json.EnumerateArray().Select(number => number.GetSingle())]
            : throw new JsonException($"{json} is not a list of {count} numbers.");

    private class Reader<T>(Func<JsonElement, T> read) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            read(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Tuning files are only read.");
    }

    private sealed class ReferenceReader<T>() : Reader<T>(json =>
        Resources.Find<T>(json.GetString()!) ?? throw new JsonException($"There is no {typeof(T).Name} named \"{json}\"."))
        where T : Resource;

    // Tuning values inside other tuning values are written out in place.
    private sealed class ReferenceReaders : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type.IsSubclassOf(typeof(Resource)) && !type.IsSubclassOf(typeof(DataResource));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(ReferenceReader<>).MakeGenericType(type))!;
    }
}
