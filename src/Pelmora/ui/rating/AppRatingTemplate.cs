/*
 * Builds the popup from the top down and hands its three buttons to a new AppRatingPopup.
 */
namespace Corvane.Ui;

/// <summary>The rating popup, under an arch of five stars.</summary>
public static class AppRatingTemplate
{
    public static SceneObject Build()
    {
        var popup = new PopupFrame("AppRating.Title", canClose: true, Palette.Orange);
        var stars = popup.AddRect("Stars").High(192);
        for (var place = -2; place <= 2; place++)
        {
            // The middle star has size 168 at (0, 12), its neighbours 144 at (±156, 0) and the
            // outer two 120 at (±300, -36). The tilt runs from 20 at the left to -20 at the right.
            var fromMiddle = Math.Abs(place);
            stars.AddIcon(Icons.GoldStar, 168 - 24 * fromMiddle)
                .Offset(place * (162 - 6 * fromMiddle), 12 - 12 * fromMiddle * fromMiddle).Turned(-10 * place);
        }

        popup.AddCopy("AppRating.Subtitle");

        return popup.Finish(new AppRatingPopup(
            popup.AddButton("RateNow", "AppRating.RateButton"),
            popup.AddButton("Later", "AppRating.LaterButton", UiButtonStyle.Light, height: 120),
            popup.AddButton("Decline", "AppRating.DeclineButton", UiButtonStyle.Subtle, height: 114)));
    }
}
