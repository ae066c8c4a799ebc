namespace Corvane.Meta;

/// <summary>Keeps the selection that analytics last heard of, so that a change is reported once even across a restart.</summary>
public sealed class PreviousSelectedSkinUserDataSystem(Contexts contexts)
    : SkinUserDataSystem(contexts, contexts.game.WhenAdded(GameMatcher.SkinPreviousSelected))
{
    protected override void Load()
    {
        foreach (var type in SkinService.GetSkinTypes())
        {
            var previous = Game.GetEntityWithSkinId(Storage.PreviousSelected(type).Read())?.skinData.Value ?? Game.SelectedSkin(type);
            if (previous is not null) Game.CreateEntity().AddSkinPreviousSelected(type, previous.Id);
        }
    }

    protected override void Save(GameEntity entity) =>
        Storage.PreviousSelected(entity.skinPreviousSelected.Type).Write(entity.skinPreviousSelected.Id);
}
