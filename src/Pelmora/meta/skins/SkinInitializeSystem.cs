namespace Corvane.Meta;

/// <summary>
/// Makes an entity for each skin of the catalogue, in the catalogue's order, and asks for the pictures of their models to be taken
/// in quiet frames before a screen shows them, and for the skins screen's objects to be made into its pool after them.
/// </summary>
public sealed class SkinInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        var skins = contexts.config.skinsConfig.value.GetSkins();
        foreach (var data in skins)
        {
            if (contexts.game.GetEntityWithSkinId(data.Id) is null) CreateEntity(data);
            else Log.Error($"The catalogue has more than one skin \"{data.Id}\". Only the first is used.");
        }

        AskForIconsAhead(skins);
        AddViewFromResourcesSystem.MakeAhead(contexts, SkinScreenTemplate.Name, () => contexts.game.gameCanvasEntity);
    }

    /// <summary>
    /// First those of the skins that a won level's bar fills towards, in the order in which it does, which the first level ends
    /// show; then every skin's, for the skins screen. What the player owns is not known yet, so a returning player's first may
    /// be one already won: it is taken all the same.
    /// </summary>
    private static void AskForIconsAhead(IEnumerable<SkinData> skins)
    {
        var ahead = Host.Current.TexturesAhead;
        foreach (var skin in SkinService.GetLockedSkins(SkinUnlockType.Progress))
        {
            ahead.Add(skin.ProgressIconOverride ?? skin.Icon);
            ahead.Add(skin.Icon);
        }

        foreach (var skin in skins) ahead.Add(skin.Icon);
    }

    private void CreateEntity(SkinData data)
    {
        if (SkinService.GetSkinUnlockOrder(data.Id) is >= 0 and var remoteOrder) data.UnlockOrder = remoteOrder;

        var skin = contexts.game.CreateEntity();
        skin.isSkinInitializing = true;
        skin.AddSkinId(data.Id);
        skin.AddSkinType(data.Type);
        skin.AddSkinData(data);
        skin.AddSkinUnlockType(data.UnlockType);
        skin.AddSkinUnlockOrder(data.UnlockOrder);
        skin.isSkinUnlocked = skin.isSkinSeen = data.UnlockedByDefault;
    }
}
