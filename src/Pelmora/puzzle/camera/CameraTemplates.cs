namespace Pelmora;

/// <summary>The camera that looks north down onto the board, and the light on it.</summary>
public static class CameraTemplates
{
    public const string Rig = "Pelmora Camera";

    public static Quaternion Tilt { get; } = Quaternion.Euler(58, 0, 0);

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add("Pelmora RenderPipelineAsset", () => new RenderSettings { ShadowDistance = 60 });
        catalog.AddTemplate("Pelmora Directional Light", () =>
            new SceneObject("Light") { LocalRotation = Sunlight.UsualRotation }.With(new Sunlight()).With(new SimpleView()));

        catalog.AddTemplate(Rig, () =>
        {
            var rig = new SceneObject(Rig);

            // The fit aims at the middle of the cells, which lies half a cell under the floor.
            // Aiming a little south of it lifts the board clear of the bottom bar and the banner.
            var mount = rig.AddChild("Mount", new Vector3(0, 0.6f, -0.3f));
            mount.LocalRotation = Tilt;

            // The idle world stands in the same place, and is made while the board still shows.
            var camera = mount.AddChild("Camera").Add(new Camera { FieldOfView = 28, Near = 2, Far = 80, Layers = IdleScene.OtherLayers });
            camera.Object.Position = new Vector3(3, 1, 3) + Tilt.Rotate(Vector3.Back * 24);
            return rig.With(new CameraView(camera));
        });
    }
}
