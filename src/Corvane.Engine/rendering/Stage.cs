namespace Corvane.Engine;

/// <summary>The live cameras, lights and renderers of a host: all that is needed to draw its world.</summary>
public sealed class Stage
{
    public LiveList<Camera> Cameras { get; } = new();
    public LiveList<Renderer> Renderers { get; } = new();

    /// <summary>Of the cameras without a target, the one that became live last.</summary>
    public Camera? ScreenCamera
    {
        get
        {
            Camera? latest = null;
            foreach (var camera in Cameras) latest = camera.Target is null ? camera : latest;
            return latest;
        }
    }

    internal LiveList<Sunlight> Lights { get; } = new();
    internal RenderSettings Settings { get; set; } = new();

    internal Sunlight? Light
    {
        get
        {
            foreach (var light in Lights) return light;
            return null;
        }
    }
}
