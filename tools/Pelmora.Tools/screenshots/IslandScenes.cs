using Corvane.Idle;

namespace Pelmora.Tools;

/// <summary>Each island empty, half built and finished, its areas from near by, and the barriers.</summary>
public sealed class IslandScenes : ISceneList
{
    private static readonly (string Name, float Share)[] Stages = [("empty", 0), ("begun", 0.3f), ("half-built", 0.6f), ("finished", 1)];

    public IEnumerable<StagedScene> Scenes =>
    [
        .. from island in Enumerable.Range(0, IslandTheme.All.Count)
           from stage in Stages
           select new StagedScene($"island-{island + 1}-{stage.Name}", game => Visit(game, island + 1, stage.Share, IslandPlan.PositionOf(island))),
        .. from island in Enumerable.Range(0, IslandTheme.All.Count)
           from area in IslandPlan.Areas.Index()
           select new StagedScene($"island-{island + 1}-near-{area.Item.Name.ToLowerInvariant()}", game =>
           {
               Visit(game, island + 1, share: 1, IslandPlan.PositionOf(island));
               game.Contexts.game.ReplaceIdleAreaSelected(island, area.Index);
           }) { SecondsToSettle = 1.5f },
        new("island-barrier", game => Visit(game, openIslands: 1, share: 1, IslandPlan.Barrier)),
        new("island-coming-soon", game => Visit(game, openIslands: 3, share: 1, IslandPlan.PositionOf(2) + IslandPlan.Barrier)),
    ];

    /// <summary>Opens the world with that share of every open structure's levels built, and looks at a point of it.</summary>
    public static void Visit(HeadlessGame game, int openIslands, float share, Vector3 point)
    {
        game.StartPlaying();
        var entities = game.Contexts.game;
        foreach (var island in entities.GetGroup(GameMatcher.IdleIsland).Where(island => island.idleIsland.IslandIndex < openIslands))
            island.isIdleIslandUnlocked = island.isIdleIslandUnlockSeen = true;
        foreach (var structure in entities.GetGroup(GameMatcher.IdleStructureMaxLevel).Where(entities.IsOnUnlockedIsland))
            structure.ReplaceIdleStructureLevel((int)MathF.Round(structure.idleStructureMaxLevel.Value * share));

        entities.CreateEntity().isIdleOpenWorld = true;
        game.RunUntil(() => entities.isIdleWorld);
        game.RunSeconds(0.2f);
        entities.FocusIdleCamera(point, zoom: 0);
        game.RunSeconds(1.1f);
        entities.ReleaseIdleCamera();
    }
}
