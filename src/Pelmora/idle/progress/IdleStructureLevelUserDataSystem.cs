namespace Corvane.Idle;

/// <summary>Stores the levels of one kind of structure, and moves the first island's over from older keys that named no island.</summary>
public abstract class IdleStructureLevelUserDataSystem(Contexts contexts, Matcher<GameEntity> kind, string keyWord)
    : IdleUserDataSystem<int>(contexts.game.GetGroup(kind), contexts.game.WhenAdded(GameMatcher.IdleStructureLevel))
{
    protected override StoredSetting<int> SettingOf(GameEntity structure)
    {
        var (island, area, item) = IdleAddress.Of(structure);
        return Stored.Int($"Game.Idle.{keyWord}.{island}-{area}-{item}.Level");
    }

    protected override void Load(GameEntity structure, StoredSetting<int> setting)
    {
        var (island, area, item) = IdleAddress.Of(structure);
        if (island == 0 && Stored.Int($"Game.Idle.{keyWord}.{area}-{item}.Level") is { Exists: true } older)
        {
            setting.Write(older.Read());
            older.Delete();
        }

        structure.AddIdleStructureLevel(Math.Max(0, Math.Min(setting.Read(), structure.idleStructureMaxLevel.Value)));
    }

    protected override int ValueOf(GameEntity structure) => structure.idleStructureLevel.Value;
}

/// <summary>Stores the buildings' levels.</summary>
public sealed class IdleBuildingLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleBuilding, "Building");

/// <summary>Stores the decorations' levels.</summary>
public sealed class IdleDecorationLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleDecoration, "Decoration");

/// <summary>Stores the island upgrades' levels.</summary>
public sealed class IdleIslandUpgradeLevelUserDataSystem(Contexts contexts)
    : IdleStructureLevelUserDataSystem(contexts, GameMatcher.IdleIslandUpgrade, "Upgrade");
