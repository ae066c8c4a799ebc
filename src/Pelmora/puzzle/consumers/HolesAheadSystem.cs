namespace Pelmora;

/// <summary>
/// Has the holes of every depth of the block skin worn made in quiet frames, once it is selected: a hole's meshes are made when
/// it is first shown, which would otherwise be in the frame in which a board that first has a hole of that depth comes in.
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
        foreach (var hole in skin.HolePrefabs) Host.Current.WorkAhead.Add(hole.MakeShared);
    }
}
