namespace Corvane.Meta;

/// <summary>Makes an entity for each skin of the catalogue, in the catalogue's order.</summary>
public sealed class SkinInitializeSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var data in contexts.config.skinsConfig.value.GetSkins())
        {
            if (contexts.game.GetEntityWithSkinId(data.Id) is null) CreateEntity(data);
            else Log.Error($"The catalogue has more than one skin \"{data.Id}\". Only the first is used.");
        }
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
