using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>
/// The surfaces that play draws, one of each kind that the driver compiles anew: for each set of features, each blending, and
/// each side of a map that is or is not a power of two. With the driver's cache empty, a first draw of a kind costs up to a tenth
/// of a second, and with it full a few milliseconds, so each is drawn once out of sight before it is needed. Each kind has two
/// steps: one that makes its program, box and map while the game starts, and one that draws it in its phase.
/// </summary>
internal sealed class SurfaceKinds(WorldRenderer world)
{
    /// <summary>Small, as the size of the picture makes the driver compile nothing new.</summary>
    private static readonly Vector2Int Size = new(4, 4);

    private static readonly Mesh Box = Shapes.Box(1, 1, 1);
    private static readonly RenderSettings Settings = new() { ShadowDistance = 10, ShadowSoftness = 0.05f };

    /// <summary>One colour throughout, so that it is shaded as no map at all, as a plain material is.</summary>
    private static readonly Texture Plain = new PatternTexture(8, 8, _ => Color.White);

    /// <summary>The main menu's first, and then the boards', the skins' and the idle world's, in the order in which a player meets them.</summary>
    private static readonly (string Name, WarmUpPhase Phase, Surface Surface)[] Kinds =
    [
        ("opaque, plain map", WarmUpPhase.Menu, Kind(Blending.Opaque, map: Plain)),
        ("opaque, shadows, plain map", WarmUpPhase.Menu, Kind(Blending.Opaque, shadows: true, map: Plain)),
        ("opaque, shadows, gloss", WarmUpPhase.Menu, Kind(Blending.Opaque, shadows: true, gloss: true)),
        ("mask", WarmUpPhase.Menu, Kind(Blending.Mask)),
        ("transparent, 3×3 map", WarmUpPhase.Later, Kind(Blending.Transparent, map: Checked(3, 3))),
        ("transparent", WarmUpPhase.Later, Kind(Blending.Transparent)),
        ("opaque, gloss", WarmUpPhase.Later, Kind(Blending.Opaque, gloss: true)),
        ("opaque, shadows, 3×4 map", WarmUpPhase.Later, Kind(Blending.Opaque, shadows: true, map: Checked(3, 4))),
        ("opaque, shadows, 4×4 map", WarmUpPhase.Later, Kind(Blending.Opaque, shadows: true, map: Checked(4, 4))),
        ("opaque, shadows", WarmUpPhase.Later, Kind(Blending.Opaque, shadows: true)),
        ("opaque, 3×4 map", WarmUpPhase.Later, Kind(Blending.Opaque, map: Checked(3, 4))),
        ("opaque, 4×4 map", WarmUpPhase.Later, Kind(Blending.Opaque, map: Checked(4, 4))),
        ("opaque, waves", WarmUpPhase.Later, Kind(Blending.Opaque, waves: true)),
    ];

    /// <summary>Each step composes its one box anew, so that they share one list and allocate nothing once it has grown.</summary>
    private readonly DrawList _list = new();

    public IEnumerable<WarmUpStep> Steps =>
    [
        .. Kinds.Select(kind => new WarmUpStep($"making the surface: {kind.Name}", WarmUpPhase.Start,
            "the program, box and map that the surface's own step draws", () => Prepare(kind.Surface))),
        .. Kinds.Select(kind => new WarmUpStep($"surface: {kind.Name}", kind.Phase, "the driver's program for the surface",
            () => Draw(kind.Surface))),
    ];

    private void Prepare(Surface surface)
    {
        Compose(surface);
        world.Prepare(_list, surface.Map);
    }

    private void Draw(Surface surface)
    {
        Compose(surface);
        world.TryDrawing(_list, Size);
    }

    /// <summary>Fills the list with one box of the surface, seen whole, which shades itself where the surface takes shadows.</summary>
    private void Compose(in Surface surface)
    {
        var viewpoint = new Viewpoint(Vector3.Back * 3, Quaternion.Identity, Matrix4x4.CreateOrthographicLeftHanded(2, 2, 1, 5));
        var lighting = new Lighting(Sunlight.UsualRotation, Color.White, surface.ReceivesShadows ? 0.5f : 0, Color.White, null);
        _list.Start(viewpoint, lighting, Color.Clear);
        _list.Add(Box, Matrix4x4.Identity, new Look(surface, Color.White, default, CastsShadows: surface.ReceivesShadows));
        _list.Finish(Settings);
    }

    private static Surface Kind(Blending blending, bool shadows = false, bool gloss = false, bool waves = false, Texture? map = null) =>
        new(blending, IsLit: true, shadows, gloss ? 0.5f : 0, waves ? new Waves(0.1f, 1, 1) : default, map, new Vector4(1, 1, 0, 0),
            IsMappedFromAbove: false);

    // Two colours, so that the map is sampled rather than taken as one colour.
    private static PatternTexture Checked(int width, int height) =>
        new(width, height, at => at.X < 0.5f ? Color.White : Color.Black);
}
