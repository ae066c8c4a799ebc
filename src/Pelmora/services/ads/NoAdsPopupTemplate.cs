namespace Corvane.Services;

/// <summary>The popup that stands in for a video that cannot be shown.</summary>
public static class NoAdsPopupTemplate
{
    public static SceneObject Build()
    {
        var popup = PopupFrame.Notice("NoAdsAvailable.Title", "NoAdsAvailable.Subtitle", Icons.Video, Palette.Violet);
        return popup.Finish(new NoAdsAvailablePopupView(popup.AddButton("OkButton", "NoAdsAvailable.ContinueButton")));
    }
}
