namespace Corvane.Meta;

/// <summary>The flying coins, and the popups that hand out a level's rewards.</summary>
public static class RewardsContent
{
    public static void Register(ResourceCatalog catalog)
    {
        FlyingCurrencyTemplate.Register(catalog);
        catalog.AddTemplate(CoinPopupTemplate.Name, CoinPopupTemplate.Build);
        catalog.AddTemplate(SkinPopupTemplate.Name, SkinPopupTemplate.Build);
        catalog.AddTemplate(ChestsPopupTemplate.Name, ChestsPopupTemplate.Build);
        ChestModel.Register(catalog);
    }
}
