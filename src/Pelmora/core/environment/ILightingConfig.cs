namespace Corvane.Core;

/// <summary>A game's light and fog.</summary>
public interface ILightingConfig
{
    bool UseDirectionalLight { get; }
    Color AmbientColor { get; }
    bool Fog { get; }
    Color FogColor { get; }
    FogMode FogMode { get; }

    /// <summary>Of the exponential kinds of fog.</summary>
    float Density { get; }

    /// <summary>The distance at which linear fog begins.</summary>
    float FogStart { get; }

    /// <summary>The distance at which linear fog hides everything.</summary>
    float FogEnd { get; }
}
