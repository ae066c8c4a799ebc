/*
 * Answers a request flag by drawing a new colour index and painting the board with the pair at
 * that index.
 */
namespace Pelmora;

/// <summary>Gives the plain block skin another pair of colours for each level, never the same twice running.</summary>
public sealed class RandomColorSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.RandomPushableColor))
{
    private const string PlainSkinId = "BlockSkin1";
    private const int ColorPairs = 9;

    /// <summary>
    /// Lies outside the drawn range of 0 to 8, so the first draw is accepted whatever it is.
    /// </summary>
    private int _colorIndex = -1;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        // Cleared before the skin is checked, so that the flag can be added, and noticed, again
        // even when another skin is worn.
        contexts.game.isRandomPushableColor = false;
        if (contexts.game.SelectedBlockSkin()?.Id != PlainSkinId) return;

        // Draws until the index differs: after 4, a draw of 4 is repeated and a 7 ends the loop.
        // With fewer than two pairs it would not end.
        var lastColorIndex = _colorIndex;
        while (_colorIndex == lastColorIndex) _colorIndex = RandomService.View.Int(ColorPairs);

        var config = contexts.config.pelmora;
        contexts.PaintBoard(
            config.moskeldColor.GetAtIndexWrapped(_colorIndex), config.moskeldComplementaryColor.GetAtIndexWrapped(_colorIndex));
    }
}
