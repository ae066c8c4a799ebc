namespace Pelmora;

/// <summary>
/// Has the holes of the block skin worn made ahead, once it is selected (<see cref="BlockSkinData.MakeHolesAhead"/>). At each win,
/// <see cref="Corvane.Meta.ChestSystem"/> asks for those of the skin that the chests hold and <see cref="SkinProgressView"/> for
/// those of the skin that the bar fills towards, which the player may put on under the popups that give them.
/// </summary>
public sealed class HolesAheadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinSelected))
{
    protected override bool Filter(GameEntity entity) => entity.hasSkinSelected && entity.skinSelected.Type == SkinType.Blocks;

    protected override void Execute(ReadOnlySpan<GameEntity> entities) => contexts.game.SelectedBlockSkin()?.MakeHolesAhead();
}
