namespace Corvane.Services;

/// <summary>The systems that see a deep link: first its tracking, then the processors that games append.</summary>
public sealed class DynamicLinkSystems : Feature
{
    public DynamicLinkSystems(Contexts contexts) => Add(new TrackDynamicLinkSystem(contexts));
}
