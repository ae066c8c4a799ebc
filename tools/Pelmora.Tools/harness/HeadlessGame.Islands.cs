namespace Pelmora.Tools;

// Visits to the idle world, with the pointer.
public sealed partial class HeadlessGame
{
    /// <summary>Goes from the board, or the main menu, to the idle world. An island that is new may still be rising when this returns.</summary>
    public void OpenIdleWorld()
    {
        Play();
        Tap("Islands");
        RunUntil(() => Contexts.game.isIdleWorld && CanTap("Leave"));
    }

    public void LeaveIdleWorld()
    {
        Tap("Leave");
        RunUntil(() => !Contexts.gameState.isPause && CanTap("Islands"));
    }
}
