namespace Corvane.Meta;

/// <summary>Keeps the skin that is worn for each type. One that cannot be worn gives way to the first that the player owns.</summary>
public sealed class SelectedSkinUserDataSystem(Contexts contexts)
    : SkinUserDataSystem(contexts, contexts.game.WhenAdded(GameMatcher.SkinSelected))
{
    protected override void Load()
    {
        foreach (var type in SkinService.GetSkinTypes())
        {
            var storedId = Storage.Selected(type).Read();
            var wearable = SkinService.OfType(type).Where(skin => skin.skinUnlockType.Value != SkinUnlockType.Disabled).ToList();
            var worn = wearable.Find(skin => skin.skinId.Value == storedId) ?? wearable.Find(skin => skin.isSkinUnlocked);

            if (worn is null) Log.Error($"No skin of the type \"{type}\" is unlocked by default, so none can be selected.");
            else Game.SelectSkin(worn.skinData.Value);
        }
    }

    protected override void Save(GameEntity selection) => Storage.Selected(selection.skinSelected.Type).Write(selection.skinSelected.Id);
}
