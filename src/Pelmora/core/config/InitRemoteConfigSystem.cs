namespace Corvane.Core;

/// <summary>Sets up the remote values with whatever the service holds before any fetch.</summary>
public sealed class InitRemoteConfigSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize()
    {
        FirebaseRemoteConfigService.Instance = new FirebaseRemoteConfigService(contexts);
        FirebaseRemoteConfigService.Instance.UpdateRemoteConfig();
    }
}
