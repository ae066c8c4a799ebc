namespace Corvane.Core;

/// <summary>
/// Opens an app's page in the store whose address the app's configuration gives. Without that address there is no store, and
/// whatever would lead there is not offered.
/// </summary>
public sealed class AppStoreService(IDevice device, IAppConfig config)
{
    private static readonly Logger Logger = new(nameof(AppStoreService));

    public static AppStoreService Instance { get => Shared.Get<AppStoreService>(); set => Shared.Set(value); }

    public bool HasPageOf(string appId) => config.StorePageUrl.Length > 0 && appId.Length > 0;

    public void OpenPlayStore(string appId)
    {
        if (HasPageOf(appId)) device.OpenUrl(config.StorePageUrl.Replace("{0}", Uri.EscapeDataString(appId)));
        else Logger.Info($"There is no store page of {appId} to open");
    }
}
