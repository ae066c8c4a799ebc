namespace Corvane.Meta;

/// <summary>Prices the next coin skin of each type by how many of them the player owns, the free one included.</summary>
public sealed class SkinCostSystem(Contexts contexts) : PerSkinTypeSystem(contexts.game.WhenAddedOrRemoved(GameMatcher.SkinUnlocked))
{
    public override void Initialize()
    {
        base.Initialize();
        UpdateAll();
    }

    protected override void Update(string skinType)
    {
        var config = contexts.config.skin;
        var bought = SkinService.GetUnlockedSkins(skinType, SkinUnlockType.Money).Length - 1;
        var cost = config.SpecificThemeCost.Length > 0
            ? config.SpecificThemeCost.GetAtIndexClamped(bought)
            : int.CreateSaturating(config.BaseThemeCost + (long)config.ThemeCostIncrease * bought);

        (contexts.game.GetEntityWithSkinCost(skinType) ?? contexts.game.CreateEntity()).ReplaceSkinCost(skinType, cost);
    }
}
