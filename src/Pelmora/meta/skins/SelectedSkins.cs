/*
 * Stores the worn skin of each type as an entity with just the type and the Id, and looks up the
 * record through the skin's own entity when asked. The skins' entities must therefore exist before
 * a selection can be read back.
 */
namespace Corvane.Meta;

/// <summary>The skins that are worn; none until the selection has been restored.</summary>
public static class SelectedSkins
{
    /// <summary>
    /// Reuses the type's selection entity if there is one, so a second choice replaces the first
    /// and a type never gets two.
    /// </summary>
    public static void SelectSkin(this GameContext game, SkinData skin) =>
        (game.GetEntityWithSkinSelected(skin.Type) ?? game.CreateEntity()).ReplaceSkinSelected(skin.Type, skin.Id);

    public static GameEntity EntityOf(this GameContext game, SkinData skin) =>
        game.GetEntityWithSkinId(skin.Id) ?? throw new InvalidOperationException($"The skin \"{skin.Id}\" is not in the catalogue.");

    public static BackgroundSkinData? SelectedBackground(this GameContext game) =>
        (BackgroundSkinData?)game.SelectedSkin(SkinType.Backgrounds);

    public static BlockSkinData? SelectedBlockSkin(this GameContext game) => (BlockSkinData?)game.SelectedSkin(SkinType.Blocks);

    /// <summary>
    /// Gives null both when nothing is selected for the type and when the selected Id has no entity
    /// with a record.
    /// </summary>
    public static SkinData? SelectedSkin(this GameContext game, string type) =>
        game.GetEntityWithSkinSelected(type) is { } selection
        && game.GetEntityWithSkinId(selection.skinSelected.Id) is { hasSkinData: true } skin
            ? skin.skinData.Value
            : null;
}
