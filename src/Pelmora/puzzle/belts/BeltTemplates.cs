namespace Pelmora;

/// <summary>The belt: a dark band between two rails, with chevrons that run along it.</summary>
public static class BeltTemplates
{
    public const string Belt = "ConveyorBelt";
    public const string Sound = "Pelmora Conveyor Belt Audio Source";

    private const int ChevronsPerCell = 2;

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add("Belt", () => new Material
        {
            BaseMap = new PatternTexture(96, 64, Chevron),
            Tiling = new Vector2(1, ChevronsPerCell),
            Gloss = 0,
        });
        catalog.Add("Belt Rail", () => Material.Lit(Color.Hex(0x8792AD)));
        catalog.Add("Belt Band", () => Shapes.Ground(0.8f, 1).At(0, 0.02f, 0));
        catalog.Add("Belt Rails", () => Shapes.RoundedBox(0.1f, 0.1f, 0.99f, 0.04f, steps: 2).At(0.43f, 0.01f, 0).MirroredX());
        catalog.AddTemplate(Belt, BuildBelt);
        catalog.AddTemplate(Sound, BuildSound);
    }

    private static SceneObject BuildBelt()
    {
        var root = new SceneObject(Belt);
        var track = root.AddChild("Track");
        var band = track.AddFlatPart("Belt Band", "Belt");
        track.AddPart("Belt Rails", "Belt Rail");

        // A quarter of the blocks' speed: at full speed the chevrons would draw the eye from the puzzle.
        var speed = ChevronsPerCell / Contexts.sharedInstance.config.pelmora.BeltMoveDuration / 4;
        return root.With(new RunningTexture(band.Material, speed)).With(new ConveyorBeltView());
    }

    private static SceneObject BuildSound()
    {
        var root = new SceneObject(Sound);
        var source = root.Add(new AudioSource { Clip = Resources.Get<AudioClip>("BeltHum"), Loops = true });
        return root.With(new ConveyorBeltAudioSource(source, volume: 0.6f)).With(new SimpleView());
    }

    private static Color Chevron(Vector2 at)
    {
        var fromMiddle = MathF.Abs(at.X - 0.5f);
        var fromStroke = MathF.Abs(at.Y - (0.72f - 1.5f * fromMiddle));
        var ink = Maths.InverseLerp(0.16f, 0.13f, fromStroke) * Maths.InverseLerp(0.29f, 0.275f, fromMiddle);
        return Color.Lerp(Color.Hex(0x4A5470), Color.Hex(0xE9EEFA), ink);
    }

    /// <summary>Goes by the clock, so that any number of belts can drive the one material.</summary>
    private sealed class RunningTexture(Material material, float repeatsPerSecond) : Behaviour, IFrameStep
    {
        public void OnFrame() => material.Offset = new Vector2(0, -(float)(Time.Elapsed * repeatsPerSecond % 1));
    }
}
