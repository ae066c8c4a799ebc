/*
 * Builds most of its scenes from two queries, which cross the islands with the building stages and
 * with the areas of the island plan; the rest are single cases. Visit opens the idle world in the
 * wanted state and then points the camera.
 */
namespace Pelmora.Tools;

/// <summary>Each island empty, half built and finished, its areas from near by, and the barriers.</summary>
public sealed class IslandScenes : ISceneList
{
    private static readonly (string Name, float Built)[] Stages = [("empty", 0), ("begun", 0.3f), ("half-built", 0.6f), ("finished", 1)];

    /// <summary>
    /// Names count islands from 1, indexes from 0: index 2 gives "island-3-empty" and opens 3
    /// islands, so the pictured one is the last that is open. Of the near views, just the first
    /// island's are marked as having texts.
    /// </summary>
    public IEnumerable<StagedScene> Scenes =>
    [
        .. from island in Enumerable.Range(0, IslandTheme.All.Count)
           from stage in Stages
           select new StagedScene($"island-{island + 1}-{stage.Name}", game =>
               Visit(game, island + 1, stage.Built, IslandPlan.PositionOf(island))) { HasTextsOfItsOwn = false },
        .. from island in Enumerable.Range(0, IslandTheme.All.Count)
           from area in IslandPlan.Areas.Index()
           select new StagedScene($"island-{island + 1}-near-{area.Item.Name.ToLowerInvariant()}", game =>
           {
               Visit(game, island + 1, built: 1, IslandPlan.PositionOf(island));
               game.Contexts.game.ReplaceIdleAreaSelected(island, area.Index);
           }) { SecondsToSettle = 1.5f, HasTextsOfItsOwn = island == 0 },
        new("island-barrier", game => Visit(game, openIslands: 1, built: 1, IslandPlan.Barrier)),
        new("island-growing", game =>
        {
            game.VisitIdleWorld(openIslands: 1);
            // Raised after the visit, so the 1.5 seconds that follow show the change under way.
            game.Contexts.game.GetEntityWithIdleBuilding(0, 1, 0)?.ReplaceIdleStructureLevel(1);
        }) { SecondsToSettle = 1.5f },
        new("island-coming-soon", game => Visit(game, openIslands: 3, built: 1, IslandPlan.PositionOf(2) + IslandPlan.Barrier)),
    ];

    private static void Visit(HeadlessGame game, int openIslands, float built, Vector3 point)
    {
        game.VisitIdleWorld(openIslands, built);
        game.LookAt(point);
    }
}
