namespace Corvane.Ui;

/// <summary>The rating popup, under an arch of five stars.</summary>
public static class AppRatingTemplate
{
    public static SceneObject Build()
    {
        var popup = new PopupFrame("AppRating.Title", canClose: true, Palette.Orange);
        var stars = popup.AddRect("Stars").High(192);
        for (var i = -2; i <= 2; i++) stars.AddIcon(Icons.GoldStar, 168 - 24 * Math.Abs(i)).Offset(i * (162 - 6 * Math.Abs(i)), 12 - 12 * i * i).Turned(-10 * i);
        popup.AddCopy("AppRating.Subtitle");

        return popup.Finish(new AppRatingPopup(
            popup.AddButton("RateNow", "AppRating.RateButton"),
            popup.AddButton("Later", "AppRating.LaterButton", UiButtonStyle.Light, height: 120),
            popup.AddButton("Decline", "AppRating.DeclineButton", UiButtonStyle.Subtle, height: 114)));
    }
}
