namespace Corvane.Core;

public sealed class LightingFeature : Feature
{
    public LightingFeature(Contexts contexts) => Add(new ApplyLightingConfigSystem(contexts));
}
