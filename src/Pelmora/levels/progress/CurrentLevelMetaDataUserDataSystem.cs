using System.Text.Json;

namespace Corvane.Levels;

/// <summary>Stores the record of the running attempt as JSON. A damaged one is passed over, and the next start writes a new one.</summary>
public sealed class CurrentLevelMetaDataUserDataSystem(Contexts contexts)
    : UserDataSystem<GameEntity, string>(Stored.Text(Key), contexts.game.WhenAdded(GameMatcher.CurrentLevelMetaData))
{
    public static string Key => Contexts.sharedInstance.GameKey($"Level.{LevelType.Normal}.MetaData");

    protected override string Value
    {
        get
        {
            var record = contexts.game.currentLevelMetaData;
            return JsonSerializer.Serialize(new StoredRecord(record.Level, record.Type, record.Data));
        }
        set => Load(contexts.game, value);
    }

    public static void LoadMetaData() => Load(Contexts.sharedInstance.game, Stored.Text(Key).Read());

    protected override void Load() => LoadMetaData();

    protected override void Save()
    {
        if (contexts.game.IsNormalLevel) base.Save();
    }

    private static void Load(GameContext game, string json)
    {
        // A duration that overflows could never be written back; a way of choosing that is none of them would choose no level.
        if (LenientJson.Read<StoredRecord>(json) is { } record && float.IsFinite(record.Data.Duration)
            && Enum.IsDefined(record.Data.LevelLogic))
            game.ReplaceCurrentLevelMetaData(record.Level, LevelType.Normal, record.Data);
    }

    private sealed record StoredRecord(int Level, string? Type, LevelMetaData Data);
}
