using Texture = Corvane.Engine.Texture;

namespace Corvane.Desktop;

/// <summary>
/// The surfaces that play draws, one of each kind that the driver compiles anew: for each set of features, each blending, and
/// each side of a map that is or is not a power of two. With the driver's cache empty, a first draw of a kind costs up to a tenth
/// of a second, and with it full a few milliseconds, so each is drawn once out of sight before it is needed.
/// </summary>
internal static class SurfaceWarmUp
{
    /// <summary>Small, as the size of the picture makes the driver compile nothing new.</summary>
    public static readonly Vector2Int Size = new(4, 4);

    private static readonly Mesh Box = Shapes.Box(1, 1, 1);
    private static readonly RenderSettings Settings = new() { ShadowDistance = 10, ShadowSoftness = 0.05f };

    /// <summary>One colour throughout, so that it is shaded as no map at all, as a plain material is.</summary>
    private static readonly Texture Plain = new PatternTexture(8, 8, _ => Color.White);

    /// <summary>
    /// The main menu's first (<see cref="MenuKinds"/> of them), and then the boards', the skins' and the idle world's, in the order
    /// in which a player meets them.
    /// </summary>
    public static readonly Surface[] Kinds =
    [
        Kind(Blending.Opaque, map: Plain),
        Kind(Blending.Opaque, shadows: true, map: Plain),
        Kind(Blending.Opaque, shadows: true, gloss: true),
        Kind(Blending.Mask),
        Kind(Blending.Transparent, map: Checked(3, 3)),
        Kind(Blending.Transparent),
        Kind(Blending.Opaque, gloss: true),
        Kind(Blending.Opaque, shadows: true, map: Checked(3, 4)),
        Kind(Blending.Opaque, shadows: true, map: Checked(4, 4)),
        Kind(Blending.Opaque, shadows: true),
        Kind(Blending.Opaque, map: Checked(3, 4)),
        Kind(Blending.Opaque, map: Checked(4, 4)),
        Kind(Blending.Opaque, waves: true),
    ];

    public const int MenuKinds = 4;

    /// <summary>Fills the list with one box of the surface, seen whole, which shades itself where the surface takes shadows.</summary>
    public static void Compose(DrawList list, in Surface surface)
    {
        var viewpoint = new Viewpoint(Vector3.Back * 3, Quaternion.Identity, Matrix4x4.CreateOrthographicLeftHanded(2, 2, 1, 5));
        var lighting = new Lighting(Sunlight.UsualRotation, Color.White, surface.ReceivesShadows ? 0.5f : 0, Color.White, null);
        list.Start(viewpoint, lighting, Color.Clear);
        list.Add(Box, Matrix4x4.Identity, new Look(surface, Color.White, default, CastsShadows: surface.ReceivesShadows));
        list.Finish(Settings);
    }

    private static Surface Kind(Blending blending, bool shadows = false, bool gloss = false, bool waves = false, Texture? map = null) =>
        new(blending, IsLit: true, shadows, gloss ? 0.5f : 0, waves ? new Waves(0.1f, 1, 1) : default, map, new Vector4(1, 1, 0, 0),
            IsMappedFromAbove: false);

    // Two colours, so that the map is sampled rather than taken as one colour.
    private static PatternTexture Checked(int width, int height) =>
        new(width, height, at => at.X < 0.5f ? Color.White : Color.Black);
}
