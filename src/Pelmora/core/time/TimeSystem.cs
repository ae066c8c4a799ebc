namespace Corvane.Core;

/// <summary>Sets the app's clock to the host's.</summary>
public sealed class TimeSystem : IInitializeSystem
{
    public void Initialize() => TimeService.Instance = new TimeService(new EngineTimeProvider());
}
