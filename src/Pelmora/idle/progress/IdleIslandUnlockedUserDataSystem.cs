/*
 * Mirrors an island's unlocked flag into a stored setting, read at start and written when the flag
 * is added or removed, as its presence is the value.
 */
namespace Corvane.Idle;

/// <summary>Stores which islands are open.</summary>
public sealed class IdleIslandUnlockedUserDataSystem(Contexts contexts) : IdleUserDataSystem<bool>(
    contexts.game.GetGroup(GameMatcher.IdleIsland), contexts.game.WhenAddedOrRemoved(GameMatcher.IdleIslandUnlocked))
{
    public static string GetKey(GameEntity island) => $"Game.Idle.Island.{island.idleIsland.IslandIndex}.Unlocked";

    /// <summary>
    /// An island with nothing stored yet loads as locked.
    /// </summary>
    protected override StoredSetting<bool> SettingOf(GameEntity island) => Stored.Flag(GetKey(island), false);

    protected override void Load(GameEntity island, StoredSetting<bool> setting) => island.isIdleIslandUnlocked = setting.Read();

    protected override bool ValueOf(GameEntity island) => island.isIdleIslandUnlocked;
}
