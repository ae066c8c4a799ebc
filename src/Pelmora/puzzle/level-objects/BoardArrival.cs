namespace Pelmora;

/// <summary>
/// How a new board comes in. In play it slides in while the camera glides to fit it; under the splash screen nobody sees it come, so
/// it stands in place at once and the first screen shows it whole.
/// </summary>
public static class BoardArrival
{
    /// <summary>Whether a board that comes in now is seen coming: the splash screen has given way to a game.</summary>
    public static bool IsSeen(Contexts contexts) => contexts.app.isGameReady;
}
