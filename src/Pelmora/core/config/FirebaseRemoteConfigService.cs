using System.Text.Json;

namespace Corvane.Core;

/// <summary>Copies the remote parameter "config", one flat JSON object, into the Config context.</summary>
public sealed class FirebaseRemoteConfigService(Contexts contexts)
{
    public static FirebaseRemoteConfigService Instance { get => Shared.Get<FirebaseRemoteConfigService>(); set => Shared.Set(value); }

    public void UpdateRemoteConfig()
    {
        var text = OutsideServices.Instance.Firebase.RemoteConfig.GetText("config");
        if (text.Length > 0) contexts.config.ReplaceRemoteConfig(Parse(text));
    }

    /// <summary>Whole numbers are read as longs, those with a decimal point as doubles. Anything but a JSON object gives none.</summary>
    public static IReadOnlyDictionary<string, object?>? Parse(string text)
    {
        try
        {
            return ToValue(JsonElement.Parse(text)) as Dictionary<string, object?>;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static object? ToValue(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object => ToMap(json),
        JsonValueKind.Array => json.EnumerateArray().Select(ToValue).ToList(),
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number when json.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => json.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => json.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToMap(JsonElement json)
    {
        var map = new Dictionary<string, object?>();
        foreach (var member in json.EnumerateObject()) map[member.Name] = ToValue(member.Value);
        return map;
    }
}
