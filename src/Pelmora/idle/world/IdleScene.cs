namespace Corvane.Idle;

/// <summary>The scene of the idle world: its camera, its sun and the sea. The islands are placed in it when it has loaded.</summary>
public static class IdleScene
{
    public const string Name = "Idle World Scene";
    public const string Settings = "Idle RenderPipelineAsset";
    private const string LayerName = "Idle";

    public static bool IsLoaded => Scenes.Find(Name) is not null;

    public static Quaternion Tilt { get; } = Quaternion.Euler(42, 0, 0);

    /// <summary>Every layer but the idle world's, for a camera that stands where the islands do.</summary>
    public static LayerMask OtherLayers => LayerMask.All.Without(Layer.Named(LayerName));

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Settings, () => new RenderSettings { ShadowDistance = 135, ShadowSoftness = 0.36f });
        catalog.AddScene(Name, () => [Build()]);
    }

    /// <summary>The idle camera sees this layer alone, since the puzzle stands in the same place.</summary>
    public static SceneObject OnIdleLayer(this SceneObject root)
    {
        root.SetLayerWithChildren(Layer.Named(LayerName));
        return root;
    }

    private static SceneObject Build()
    {
        var world = new SceneObject("World");
        var camera = world.AddChild("Camera").Add(new Camera { FieldOfView = 30, Near = 10, Far = 200, BackgroundColor = Sea.Deep });
        camera.Layers = Layer.MaskOf(LayerName);
        camera.Object.With(new IdleWorldCameraView()).LocalRotation = Tilt;
        world.AddChild("Sun").With(new Sunlight { Intensity = 1.2f }).LocalRotation = Quaternion.Euler(47, 38, 0);
        world.AddChild(Sea.Build());
        return world.With(new IdleWorldView(camera)).OnIdleLayer();
    }
}
