/*
 * Reacts when a lighting configuration is added to the Config context, replacing the previous
 * directional light and copying ambient colour and fog into the current atmosphere.
 */
namespace Corvane.Core;

/// <summary>Lights the scene as the active game's lighting configuration says.</summary>
public sealed class ApplyLightingConfigSystem(Contexts contexts)
    : ReactiveSystem<ConfigEntity>(contexts.config.WhenAdded(ConfigMatcher.LightingConfig))
{
    protected override void Execute(ReadOnlySpan<ConfigEntity> entities)
    {
        var lighting = contexts.config.lighting;
        // Destruction waits for the frame's end, so the unique flag is cleared now to free it for
        // the new light.
        if (contexts.game.directionalLightEntity is { } previous) (previous.isDestroyed, previous.isDirectionalLight) = (true, false);
        if (lighting.UseDirectionalLight)
        {
            var light = contexts.game.CreateEntity();
            light.isDirectionalLight = true;
            light.AddAsset($"{contexts.app.ActiveGameName} Directional Light");
        }

        var atmosphere = Atmosphere.Current;
        // Written even when fog is off, so no earlier game's values linger.
        atmosphere.AmbientColor = lighting.AmbientColor;
        atmosphere.HasFog = lighting.Fog;
        atmosphere.FogColor = lighting.FogColor;
        atmosphere.FogMode = lighting.FogMode;
        atmosphere.FogDensity = lighting.Density;
        atmosphere.FogStart = lighting.FogStart;
        atmosphere.FogEnd = lighting.FogEnd;
    }
}
