namespace Corvane.Ui;

/// <summary>Sends the player to the store to rate the app, and takes it that they did.</summary>
public static class AppRating
{
    public static void Rate()
    {
        TrackingService.Instance.TrackRate();
        AppStoreService.Instance.OpenPlayStore(Device.App.PackageId);
        Contexts.sharedInstance.app.isAppRated = true;
    }
}
