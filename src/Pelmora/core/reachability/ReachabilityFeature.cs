namespace Corvane.Core;

public sealed class ReachabilityFeature : Feature
{
    public ReachabilityFeature(Contexts contexts)
    {
        Add(new ReachabilitySystem(contexts));
        Add(new NetworkStatusSystem(contexts));
        Add(new TrackNetworkStatusSystem(contexts));
    }
}
