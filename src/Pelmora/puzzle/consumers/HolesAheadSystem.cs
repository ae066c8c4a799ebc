namespace Pelmora;

/// <summary>
/// Has the holes of the block skin worn made ahead, once it is selected (<see cref="BlockSkinData.MakeHolesAhead"/>). A skin that a
/// level's end may give has them made as it is offered: the chests' best prize by <see cref="Corvane.Meta.ChestSystem"/>, a full bar's
/// by <see cref="SkinProgressView"/>.
/// </summary>
public sealed class HolesAheadSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinSelected))
{
    // Selecting the skin that is worn once more asks for nothing.
    private BlockSkinData? _asked;

    protected override bool Filter(GameEntity entity) => entity.hasSkinSelected && entity.skinSelected.Type == SkinType.Blocks;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        if (contexts.game.SelectedBlockSkin() is not { } skin || skin == _asked) return;

        _asked = skin;
        skin.MakeHolesAhead();
    }
}
