namespace Pelmora.Tools;

// Staging the idle world, without the play that would lead there.
public sealed partial class HeadlessGame
{
    /// <summary>Goes from a fresh start to an idle world in which that share of every open structure's levels is built.</summary>
    public void VisitIdleWorld(int openIslands, float built = 0)
    {
        StartPlaying();
        var game = Contexts.game;
        foreach (var island in game.GetGroup(GameMatcher.IdleIsland).Where(island => island.idleIsland.IslandIndex < openIslands))
            island.isIdleIslandUnlocked = island.isIdleIslandUnlockSeen = true;
        foreach (var structure in game.GetGroup(GameMatcher.IdleStructureMaxLevel).Where(game.IsOnUnlockedIsland))
            structure.ReplaceIdleStructureLevel((int)MathF.Round(structure.idleStructureMaxLevel.Value * built));

        game.CreateEntity().isIdleOpenWorld = true;
        RunUntil(() => game.isIdleWorld);
        RunSeconds(0.2f);
    }

    /// <summary>Takes the idle camera along the row of islands to a point, and leaves it free there.</summary>
    public void LookAt(Vector3 point)
    {
        Contexts.game.FocusIdleCamera(point, zoom: 0);
        RunSeconds(1.1f);
        Contexts.game.ReleaseIdleCamera();
        RunSeconds(1.1f);
    }
}
