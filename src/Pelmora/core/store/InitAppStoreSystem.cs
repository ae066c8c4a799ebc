namespace Corvane.Core;

/// <summary>Sets up <see cref="AppStoreService"/>.</summary>
public sealed class InitAppStoreSystem : IInitializeSystem
{
    public void Initialize() => AppStoreService.Instance = new AppStoreService(Device.Current);
}
