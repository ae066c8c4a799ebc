namespace Corvane.Core;

/// <summary>Asks the host for the configured frame rate.</summary>
public sealed class TargetFrameRateSystem(Contexts contexts) : IInitializeSystem
{
    public void Initialize() => Host.Current.TargetFrameRate = contexts.config.app.TargetFrameRate;
}
