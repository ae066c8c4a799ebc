/*
 * Finds the island by the index stored on the structure; an island that does not exist counts as
 * locked.
 */
namespace Corvane.Idle;

/// <summary>Questions about a structure's island.</summary>
public static class GameContextIslandExtensions
{
    public static bool IsOnUnlockedIsland(this GameContext game, GameEntity structure) =>
        game.GetEntityWithIdleIsland(structure.idleStructureOnIsland.Value) is { isIdleIslandUnlocked: true };
}
