namespace Corvane.Core;

/// <summary>Opens an app's page in the device's store.</summary>
public sealed class AppStoreService(IDevice device)
{
    public static AppStoreService Instance { get => Shared.Get<AppStoreService>(); set => Shared.Set(value); }

    public void OpenPlayStore(string appId) => device.OpenStorePage(appId);
}
