namespace Corvane.Meta;

/// <summary>Questions about the skins. Lists of skins come lowest unlock order first, with ties in the order of their source.</summary>
public static class SkinService
{
    /// <summary>The skins' entities, in the order of the catalogue.</summary>
    public static Group<GameEntity> Skins => Contexts.sharedInstance.game.GetGroup(GameMatcher.SkinId);

    private static UnlockOrder RemoteUnlockOrder => Shared.GetOrCreate<UnlockOrder>();

    public static string[] GetSkinTypes() => [.. Skins.Select(skin => skin.skinType.Value).Distinct()];

    /// <summary>The skin's place in the remote unlock order, or -1. The first order that is found holds for the rest of the run.</summary>
    public static int GetSkinUnlockOrder(string skinId)
    {
        var order = RemoteUnlockOrder;
        if (order.Count == 0 && Contexts.sharedInstance.config.skin.SkinUnlockOrder is { Length: > 0 } ids) order.AddRange(ids.Split(','));
        return order.IndexOf(skinId);
    }

    public static SkinData[] GetLockedSkins(IEnumerable<string> skinIds, SkinUnlockType unlockType) =>
        InOrder(skinIds.Select(Contexts.sharedInstance.game.GetEntityWithSkinId).OfType<GameEntity>(), unlockType, unlocked: false);

    public static SkinData[] GetLockedSkins(string skinType, SkinUnlockType unlockType) =>
        InOrder(OfType(skinType), unlockType, unlocked: false);

    public static SkinData[] GetLockedSkins(SkinUnlockType unlockType) => InOrder(Skins, unlockType, unlocked: false);

    public static SkinData[] GetLockedSkins(SkinUnlockType unlockType, Func<GameEntity, bool> filter) =>
        InOrder(Skins.Where(filter), unlockType, unlocked: false);

    public static SkinData[] GetUnlockedSkins(string skinType, SkinUnlockType unlockType) =>
        InOrder(OfType(skinType), unlockType, unlocked: true);

    public static IEnumerable<GameEntity> OfType(string skinType) => Skins.Where(skin => skin.skinType.Value == skinType);

    private static SkinData[] InOrder(IEnumerable<GameEntity> skins, SkinUnlockType unlockType, bool unlocked) =>
    [
        .. skins.Where(skin => skin.isSkinUnlocked == unlocked && skin.skinUnlockType.Value == unlockType)
            .OrderBy(skin => skin.skinUnlockOrder.Value)
            .Select(skin => skin.skinData.Value),
    ];

    /// <summary>A type of its own, since shared values are told apart by their types.</summary>
    private sealed class UnlockOrder : List<string>;
}
