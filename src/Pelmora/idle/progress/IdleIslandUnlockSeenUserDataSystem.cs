/*
 * Mirrors an island's flag for a watched opening into a stored setting, and saves it both when the
 * flag is set and when it is cleared.
 */
namespace Corvane.Idle;

/// <summary>Stores which islands the player has watched open.</summary>
public sealed class IdleIslandUnlockSeenUserDataSystem(Contexts contexts) : IdleUserDataSystem<bool>(
    contexts.game.GetGroup(GameMatcher.IdleIsland), contexts.game.WhenAddedOrRemoved(GameMatcher.IdleIslandUnlockSeen))
{
    /// <summary>
    /// Saved values are found by this key, so changing it would lose them.
    /// </summary>
    public static string GetKey(GameEntity island) => $"Game.Idle.Island.{island.idleIsland.IslandIndex}.UnlockSeen";

    protected override StoredSetting<bool> SettingOf(GameEntity island) => Stored.Flag(GetKey(island), false);

    protected override void Load(GameEntity island, StoredSetting<bool> setting) => island.isIdleIslandUnlockSeen = setting.Read();

    protected override bool ValueOf(GameEntity island) => island.isIdleIslandUnlockSeen;
}
