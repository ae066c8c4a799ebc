namespace Corvane.Core;

/// <summary>Seeds the shared random services from the clock, so a run on a stepped clock always draws the same.</summary>
public sealed class InitRandomSystem : IInitializeSystem
{
    public void Initialize()
    {
        var seeds = new RandomService(TimeService.Instance.UtcNow.Ticks.GetHashCode());
        RandomService.App = new RandomService(seeds.Int());
        RandomService.View = new RandomService(seeds.Int());
    }
}
