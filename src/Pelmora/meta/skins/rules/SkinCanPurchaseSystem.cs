namespace Corvane.Meta;

/// <summary>When the balance changes, marks the skin types whose next coin skin it covers.</summary>
public sealed class SkinCanPurchaseSystem(Contexts contexts) : PerSkinTypeSystem(contexts.game.WhenAdded(GameMatcher.Currency))
{
    protected override void Update(string skinType)
    {
        var game = contexts.game;
        var canPurchase = SkinService.GetLockedSkins(skinType, SkinUnlockType.Money).Length > 0
            && game.GetEntityWithSkinCost(skinType) is { } price && game.CanAfford(price.skinCost.Value);

        if (game.GetEntityWithCanPurchaseTheme(skinType) is { } mark) mark.isDestroyed = !canPurchase;
        else if (canPurchase) game.CreateEntity().AddCanPurchaseTheme(skinType);
    }
}
