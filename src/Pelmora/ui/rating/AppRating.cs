namespace Corvane.Ui;

/// <summary>Sends the player to the store to rate the app, and takes it that they did.</summary>
public static class AppRating
{
    /// <summary>Without a store page there is nowhere to rate, and nothing offers it.</summary>
    public static bool IsPossible => AppStoreService.Instance.HasPageOf(Device.App.PackageId);

    public static void Rate()
    {
        TrackingService.Instance.TrackRate();
        AppStoreService.Instance.OpenPlayStore(Device.App.PackageId);
        Contexts.sharedInstance.app.isAppRated = true;
    }
}
