namespace Pelmora;

/// <summary>Times the change of the blocks' colours from one level to the next.</summary>
public static class Recolouring
{
    /// <summary>Asks for new block colours at the moment when the old board has left and the new one has not yet arrived.</summary>
    /// <remarks>A board that comes in unseen has its colours before it first shows.</remarks>
    public static void RecolourHalfwayThroughTransition(this Contexts contexts)
    {
        if (!BoardArrival.IsSeen(contexts)) Recolour(contexts);
        else Tween.Delay(contexts.config.pelmora.TransitionDuration / 2, () => Recolour(contexts));
    }

    private static void Recolour(Contexts contexts)
    {
        // A request made after the game has gone would stand for good, and no later one would be noticed.
        if (contexts.app.isActiveGame) contexts.game.isRandomPushableColor = true;
    }
}
