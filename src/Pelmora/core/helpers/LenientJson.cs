using System.Text.Json;

namespace Corvane.Core;

/// <summary>Reads JSON that the game can do without.</summary>
public static class LenientJson
{
    /// <summary>Null when the text is empty, malformed or of another shape.</summary>
    public static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
