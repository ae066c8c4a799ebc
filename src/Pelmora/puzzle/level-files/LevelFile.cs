using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pelmora;

/// <summary>Names, reads, checks and writes level files, for the game, the editor and the tools alike.</summary>
public static partial class LevelFile
{
    public const string NamePrefix = "Standard_";
    public const string Extension = ".json";

    /// <summary>The resource name of the level with an index.</summary>
    public static string NameOf(int index) => FormattableString.Invariant($"{NamePrefix}{index}");

    /// <summary>Reads a level resource to build. When it is missing or cannot be built, the log says so and the answer is false.</summary>
    /// <param name="isToPlay">Whether to refuse a level that cannot be played, as a level being drawn may be.</param>
    /// <param name="level">Null also on success, when the file holds nothing but <c>null</c> and is not to be played.</param>
    public static bool TryLoad(string name, Vector3Int gridSize, bool isToPlay, out LevelData? level)
    {
        if (!TryRead(name, gridSize, isToPlay, out level)) return false;

        foreach (var belt in level?.BeltData ?? [])
        {
            if (!Enum.IsDefined(belt.Direction))
                Log.Warning($"The level \"{name}\" has a belt on {belt.Position} with the direction {belt.Direction}; it will not move.");
        }

        return true;
    }

    /// <summary>Whether a level resource can be read and played. When it cannot, the log says why.</summary>
    public static bool CanPlay(string name, Vector3Int gridSize) => TryRead(name, gridSize, isToPlay: true, out _);

    private static bool TryRead(string name, Vector3Int gridSize, bool isToPlay, out LevelData? level)
    {
        try
        {
            var resource = Resources.Find<TextResource>(name) ?? throw new InvalidDataException("There is no such file.");
            level = Parse(resource.Text, gridSize);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException or ArgumentException)
        {
            Log.Error($"The level \"{name}\" cannot be loaded. {fault.Message}");
            level = null;
            return false;
        }

        if (isToPlay && FaultInPlay(level, gridSize) is { } unplayable)
        {
            Log.Error($"The level \"{name}\" cannot be played: {unplayable}.");
            level = null;
            return false;
        }

        return true;
    }

    /// <exception cref="InvalidDataException">The text is no level record, or its level cannot be built or played on the grid.</exception>
    public static LevelData ParseToPlay(string json, Vector3Int gridSize)
    {
        var level = Parse(json, gridSize);
        return FaultInPlay(level, gridSize) is { } fault ? throw new InvalidDataException($"The level cannot be played: {fault}.") : level!;
    }

    /// <summary>
    /// What keeps a level that can be built from being played, or null when nothing does. The player sees the grid alone, and needs
    /// a button to tap and a hole to fill. Whether the holes can be filled in the end is for the level tools' solver to say.
    /// </summary>
    public static string? FaultInPlay(LevelData? level, Vector3Int gridSize)
    {
        if (level is null) return "the file holds no level";

        // The arms are not asked about: the editor puts the second cell of a two-cell button off the grid on its last column.
        LevelObjectData[] standing = [.. level.PushablesData, .. level.ButtonData, .. level.BeltData];
        if (Array.Find(standing, data => data.Position.IsOutOfBound(gridSize)) is { } outside)
            return $"the {KindOf(outside)} on {outside.Position} is outside the grid of {gridSize.X} by {gridSize.Y} by {gridSize.Z} cells";

        if (level.ButtonData.TrueForAll(button => button.GetButtonType() == ButtonType.None))
            return "it has no button that pushes or dispenses";

        // Of two holes on one cell, the board has the later.
        var holes = level.ConsumerData.GroupBy(hole => hole.Position).Select(cell => cell.Last()).ToArray();
        if (Array.Find(holes, hole => hole.Amount < 0) is { } bottomless)
            return $"the hole on {bottomless.Position} takes {bottomless.Amount} blocks, and so is never full";

        return holes.Any(hole => hole.Amount > 0) ? null : "it has no hole that takes a block";
    }

    /// <returns>The level, or null when the text is <c>null</c>.</returns>
    /// <exception cref="InvalidDataException">The text is no level record, or the level cannot be built on a grid of that size.</exception>
    public static LevelData? Parse(string json, Vector3Int gridSize)
    {
        try
        {
            var level = JsonSerializer.Deserialize(json, Json.Default.LevelData);
            if (level is not null) Validate(level, gridSize);
            return level;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public static string ToJson(LevelData level) => JsonSerializer.Serialize(level, Json.Default.LevelData) + "\n";

    /// <summary>Writes a level into an existing folder. A write that fails half-way leaves the earlier file as it was.</summary>
    /// <returns>The file's path.</returns>
    public static string Write(string folder, string name, LevelData level)
    {
        var path = Path.Combine(folder, name + Extension);
        var draft = path + ".tmp";
        File.WriteAllText(draft, ToJson(level));
        File.Move(draft, path, overwrite: true);
        return path;
    }

    private static void Validate(LevelData level, Vector3Int gridSize)
    {
        if (HasGap(level.PushablesData) || HasGap(level.ConsumerData) || HasGap(level.BeltData) || HasGap(level.ButtonData)
            || level.ButtonData.Exists(button => HasGap(button.Pushers) || HasGap(button.Dispensers)))
            throw new InvalidDataException("A list holds null in place of a record.");

        foreach (var consumer in level.ConsumerData)
        {
            var (x, y, z) = consumer.Position;
            if (x < 0 || x >= gridSize.X || y != 0 || z < 0 || z >= gridSize.Z)
                throw new InvalidDataException($"The consumer on {consumer.Position} is outside the ground.");
        }
    }

    private static string KindOf(LevelObjectData data) => data switch
    {
        PushableData => "block",
        ButtonData => "button",
        _ => "belt",
    };

    private static bool HasGap(IEnumerable<LevelObjectData?> records) => records.Contains(null);

    [JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true, WriteIndented = true, NewLine = "\n")]
    [JsonSerializable(typeof(LevelData))]
    private sealed partial class Json : JsonSerializerContext;
}
