namespace Pelmora;

/// <summary>Whether the board has yet to say what its last move did to the level.</summary>
public static class VerdictExtensions
{
    extension(GameContext game)
    {
        /// <summary>
        /// From the frame in which a move's pushes are carried out until the check after them, and while a block that they swallowed
        /// is still falling: until then, the move may still win or lose the level. The pushers of a release fire in the frame after
        /// it, which is sooner than a click on anything else can end, since its press and its release take a frame each.
        /// </summary>
        public bool IsVerdictOwed => game.isCheckLevelComplete || game.isCheckConsumer || game.InPlay(GameMatcher.Sinking).Count > 0;
    }
}
