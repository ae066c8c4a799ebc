using System.Text.Json;

namespace Pelmora.LocalServices;

/// <summary>The stand-ins' files in the player's data folder. Without a folder no file exists and none is made.</summary>
internal sealed class DataFiles(string? folder)
{
    private const int LargestFile = 1 << 20;

    public string? PathOf(string name) => folder is null ? null : Path.Combine(folder, name);

    /// <summary>The content of a JSON file, or nothing when there is no such file. See <see cref="IsFault"/> for what it throws.</summary>
    public T? ReadJson<T>(string name) where T : class =>
        PathOf(name) is { } path && RegularFile.ReadText(path, LargestFile) is { } json ? Parse<T>(json) : null;

    /// <summary>For a file that the stand-ins can do without: a damaged one is logged and counts as absent.</summary>
    public T? ReadJsonOrWarn<T>(string name) where T : class
    {
        try
        {
            return ReadJson<T>(name);
        }
        catch (Exception fault) when (IsFault(fault))
        {
            Log.Warning($"{name} is ignored: {fault.Message}");
            return null;
        }
    }

    /// <summary>Lets <paramref name="write"/> work on the file, its folder made. A failure is logged, and false returned.</summary>
    public bool TryWrite(string name, Action<string> write)
    {
        if (PathOf(name) is not { } path) return false;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            write(path);
            return true;
        }
        catch (Exception fault) when (IsFault(fault))
        {
            Log.Warning($"{name} cannot be written: {fault.Message}");
            return false;
        }
    }

    public static T Parse<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, ResourceJson.Options) ?? throw new InvalidDataException("It holds nothing.");

    /// <summary>The members of an object as texts: a string as it reads, any other value as its JSON.</summary>
    public static Dictionary<string, string> AsTexts(Dictionary<string, JsonElement> members) =>
        members.ToDictionary(member => member.Key, member => member.Value is { ValueKind: JsonValueKind.String } text
            ? text.ToString()
            : member.Value.GetRawText());

    /// <summary>Whether the exception is the fault of a file rather than of the program.</summary>
    public static bool IsFault(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or InvalidDataException or JsonException or InvalidOperationException;
}
