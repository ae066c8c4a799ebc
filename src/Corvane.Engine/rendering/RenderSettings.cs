namespace Corvane.Engine;

/// <summary>How the world is drawn. An app may keep several and swap the <see cref="Current"/> one.</summary>
public sealed class RenderSettings : Resource
{
    public static RenderSettings Current
    {
        get => Host.Current.Stage.Settings;
        set => Host.Current.Stage.Settings = value;
    }

    /// <summary>How far from the camera shadows are drawn; 0 turns them off.</summary>
    public float ShadowDistance { get; set; } = 100;

    /// <summary>The width of a shadow's blurred edge, in world units.</summary>
    public float ShadowSoftness { get; set; } = 0.16f;
}
