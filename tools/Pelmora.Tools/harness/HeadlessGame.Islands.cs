namespace Pelmora.Tools;

// Visits to the idle world.
public sealed partial class HeadlessGame
{
    /// <summary>Goes from the board, or the main menu, to the idle world.</summary>
    public void OpenIdleWorld()
    {
        Play();
        Tap("Islands");
        RunUntil(() => All<IdleIslandView>().Any() && CanTap("Leave"));
        RunFrames(2);
    }

    public void LeaveIdleWorld()
    {
        Tap("Leave");
        RunUntil(() => !Contexts.gameState.isPause && CanTap("Islands"));
    }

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
        RunUntil(() => game.isIdleWorldShown);
        RunSeconds(0.2f);
    }

    /// <summary>Takes the idle camera along the row of islands to a point, and leaves it free there.</summary>
    public void LookAt(Vector3 point)
    {
        Contexts.game.FocusIdleCamera(point, zoom: 0, staysThere: true);
        RunSeconds(1.1f);
        Contexts.game.ReleaseIdleCamera();
        RunSeconds(1.1f);
    }
}
