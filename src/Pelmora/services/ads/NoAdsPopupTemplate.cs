namespace Corvane.Services;

public static class NoAdsPopupTemplate
{
    public static SceneObject Build()
    {
        var popup = new PopupFrame("NoAdsAvailable.Title", canClose: true);
        popup.AddMedallion(Icons.Video, Palette.Violet);
        popup.AddCopy("NoAdsAvailable.Subtitle");
        return popup.Finish(new NoAdsAvailablePopupView(popup.AddButton("OkButton", "NoAdsAvailable.ContinueButton")));
    }
}
