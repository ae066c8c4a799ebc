namespace Pelmora;

/// <summary>Times the change of the blocks' colours from one level to the next.</summary>
public static class Recolouring
{
    /// <summary>Asks for new block colours at the moment when the old board has left and the new one has not yet arrived.</summary>
    public static void RecolourHalfwayThroughTransition(this Contexts contexts) =>
        Tween.Delay(contexts.config.pelmora.TransitionDuration / 2, () => contexts.game.isRandomPushableColor = true);
}
