namespace Pelmora;

/// <summary>Gives the board the colours of a newly selected block skin.</summary>
public sealed class BlocksSkinColorSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinSelected))
{
    protected override bool Filter(GameEntity entity) => entity.hasSkinSelected && entity.skinSelected.Type == SkinType.Blocks;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (contexts.game.SelectedBlockSkin() is { } skin) contexts.PaintBoard(skin.Color, skin.PusherColor);
    }
}
