/*
 * Builds two notices with one button each, which goes to the view that attaches its click in
 * AddListeners.
 */
namespace Corvane.Ui;

/// <summary>The popups about a missing connection.</summary>
public static class ConnectionTemplates
{
    public static SceneObject BuildReachabilityPopup()
    {
        // Closing is turned off, and Retry does not close the popup either; it only shows loading
        // for a second.
        var popup = PopupFrame.Notice("Reachability.Title", "Reachability.Copy", Icons.Offline, Palette.Coral, canClose: false);
        return popup.Finish(new ReachabilityPopupView(popup.AddButton("Retry", "Reachability.RetryButton", icon: Icons.Restart)));
    }

    public static SceneObject BuildNoInternetPopup()
    {
        var popup = PopupFrame.Notice("NoInternet.Title", "NoInternet.Description", Icons.Offline, Palette.Coral);
        return popup.Finish(new NoInternetPopupView(popup.AddButton("Ok", "NoInternet.OkButton")));
    }
}
