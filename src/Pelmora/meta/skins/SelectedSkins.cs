namespace Corvane.Meta;

/// <summary>The skins that are worn; none until the selection has been restored.</summary>
public static class SelectedSkins
{
    public static BlockSkinData? SelectedBlockSkin(this GameContext game) => (BlockSkinData?)game.SelectedSkin(SkinType.Blocks);

    public static SkinData? SelectedSkin(this GameContext game, string type) =>
        game.GetEntityWithSkinSelected(type) is { } selection && game.GetEntityWithSkinId(selection.skinSelected.Id) is { hasSkinData: true } skin
            ? skin.skinData.Value
            : null;
}
