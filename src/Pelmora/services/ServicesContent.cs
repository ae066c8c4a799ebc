namespace Corvane.Services;

/// <summary>The resources of ads and outside services that are built in code.</summary>
public static class ServicesContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(InitAdjustSystem.TemplateName, () => new SceneObject(InitAdjustSystem.TemplateName));
        catalog.AddTemplate(AdService.NoAdsPopup, NoAdsPopupTemplate.Build);
        catalog.AddTemplate("Xpromo", XpromoTemplate.Build);
    }
}
