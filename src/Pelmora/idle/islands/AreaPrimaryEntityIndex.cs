/*
 * Keeps a lookup of areas that are not destroyed, under a single integer made from both indices.
 * Storing and finding share GetKey, so the two cannot drift apart.
 */
namespace Corvane.Idle;

/// <summary>Finds an area by its island and its place on it.</summary>
[Game, CustomIndex]
public sealed class AreaPrimaryEntityIndex(GameContext context) : SingleEntityIndex<GameEntity, int>(
    nameof(AreaPrimaryEntityIndex),
    context.GetGroup(GameMatcher.IdleArea.NoneOf(GameMatcher.Destroyed)),
    entity => GetKey(entity.idleArea.IslandIndex, entity.idleArea.AreaIndex))
{
    public static int GetKey(int islandIndex, int areaIndex) => IdleAddress.AreaKey(islandIndex, areaIndex);

    /// <summary>
    /// Null when no such area is in the group.
    /// </summary>
    public GameEntity? GetEntityWithIdleArea(int islandIndex, int areaIndex) => GetEntity(GetKey(islandIndex, areaIndex));
}
