namespace Corvane.Core;

public sealed class InitAppStoreSystem : IInitializeSystem
{
    public void Initialize() => AppStoreService.Instance = new AppStoreService(Device.Current);
}
