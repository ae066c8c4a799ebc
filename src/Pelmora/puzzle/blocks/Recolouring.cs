namespace Pelmora;

/// <summary>Times the change of the blocks' colours from one level to the next.</summary>
public static class Recolouring
{
    /// <summary>Asks for new block colours at the moment when the old board has left and the new one has not yet arrived.</summary>
    public static void RecolourHalfwayThroughTransition(this Contexts contexts) =>
        Tween.Delay(contexts.config.pelmora.TransitionDuration / 2, () =>
        {
            // A request made after the game has gone would stand for good, and no later one would be noticed.
            if (contexts.app.isActiveGame) contexts.game.isRandomPushableColor = true;
        });
}
