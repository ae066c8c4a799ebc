namespace Corvane.Services;

/// <summary>Creates the ad service on the mediation provider.</summary>
public sealed class InitAdsSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() =>
        AdService.Instance = new AdService(contexts, new MaxAdProvider(contexts, OutsideServices.Instance.Mediation));
}
