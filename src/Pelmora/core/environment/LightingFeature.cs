namespace Corvane.Core;

/// <summary>For a game that has a lighting configuration.</summary>
public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts) => Add(new ApplyLightingConfigSystem(contexts));
}
