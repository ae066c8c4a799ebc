/*
 * Builds the shared store service from the current device and the app's configuration.
 */
namespace Corvane.Core;

/// <summary>Sets up <see cref="AppStoreService"/>.</summary>
public sealed class InitAppStoreSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => AppStoreService.Instance = new AppStoreService(Device.Current, contexts.config.app);
}
