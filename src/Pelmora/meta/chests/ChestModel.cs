/*
 * Body and Lid build their meshes from rounded boxes, extrusions and a few round shapes, and
 * Register hands their makers to the catalog under the names by which AddChest asks for them. All
 * chests share these meshes and differ only in the paint of their material, which is why metal and
 * dark parts are marked untinted. AddChest assembles body, lid, shadow and sparkles, and returns
 * the ChestView that animates them; its Setup must be called before the chest wiggles.
 */
namespace Corvane.Meta;

/// <summary>A toy treasure chest that faces south: painted planks in gold bands, a barrel lid, and a heap of coins under it.</summary>
public static class ChestModel
{
    /// <summary>
    /// Width runs along x and Depth along z, with the front at negative z. Height is where the lid
    /// meets the body.
    /// </summary>
    private const float Width = 1.5f;
    private const float Depth = 1;
    private const float Height = 0.76f;
    private const float Band = 0.2f;
    /// <summary>
    /// How far each band lies from the middle. Only one side is built, and MirroredX supplies the
    /// other.
    /// </summary>
    private const float BandX = 0.46f;
    private const uint Gold = 0xFFC938;
    private const uint Dark = 0x4A2C3A;

    private const string BodyName = "Chest Body";
    private const string LidName = "Chest Lid";
    private const string ShadowName = "Chest Shadow";

    /// <summary>
    /// The chests' meshes are made on another core ahead (<see cref="ResourceCatalog.AddAhead{T}"/>): they took a third of the time
    /// of the quiet frame that makes the chests' popup ahead.
    /// </summary>
    public static void Register(ResourceCatalog catalog)
    {
        // What is handed over is the method, not its result, so nothing is built during
        // registration.
        catalog.AddAhead(BodyName, Body);
        catalog.AddAhead(LidName, Lid);
        catalog.AddAhead(ShadowName, () => Shapes.SoftDisc(1).Scaled(1.15f, 1, 0.95f));
    }

    /// <summary>
    /// The three planks are 0.24 high but only 0.22 apart, so they overlap by 0.02 and leave no
    /// gap. The rim starts 0.13, its own height, below the top, and so ends where the rim of the
    /// lid begins.
    /// </summary>
    private static Mesh Body() => Mesh.Merge(
        Shapes.RoundedBox(Width, 0.24f, Depth, 0.05f, steps: 2).Row(3, y: 0.22f).On(0, 0.06f, 0).Painted(Color.Hex(0xD6D6D6), Color.White),
        Metal(
            Shapes.RoundedBox(Band, Height - 0.06f, Depth + 0.07f, 0.04f, steps: 2).On(BandX, 0.03f, 0).MirroredX(),
            Rim().On(0, Height - 0.13f, 0),
            Shapes.RoundedBox(0.28f, 0.2f, 0.28f, 0.07f, steps: 2).On(Width / 2 - 0.08f, 0, Depth / 2 - 0.08f).MirroredX().MirroredZ(),
            Shapes.Sphere(0.045f, sides: 8).Row(2, y: 0.22f).At(BandX, 0.36f, -Depth / 2 - 0.035f).MirroredX(),
            Shapes.Dome(0.42f, sides: 12).Scaled(1.5f, 0.45f, 1).On(0, Height - 0.04f, 0),
            Shapes.Cylinder(0.15f, 0.05f, 0.015f, sides: 12, steps: 1).Turned(pitch: -35).At(0, 0, -0.22f).Around(6).Scaled(1.5f, 1, 1)
                .At(0, Height + 0.1f, 0)));

    /// <summary>Its origin is the hinge.</summary>
    private static Mesh Lid() => Mesh.Merge(
            Barrel(Width, Depth / 2, 0.5f),
            Metal(
                Barrel(Band, Depth / 2 + 0.04f, 0.55f).At(BandX, 0, 0).MirroredX(),
                Rim().On(0, 0, 0),
                Facing(Figure.Rectangle(0.4f, 0.46f).Rounded(0.14f), 0.12f, 0.04f).At(0, -0.04f, -Depth / 2 - 0.08f)),
            Mesh.Merge(
                Shapes.Box(Width - 0.14f, 0.02f, Depth - 0.14f),
                (Facing(Figure.Circle(0.07f, 12), 0.02f) + Facing(Figure.Of((-0.05f, -0.16f), (0.05f, -0.16f), (0, 0.02f)), 0.02f))
                    .At(0, 0, -Depth / 2 - 0.14f)).Painted(Dark).Untinted())
        .At(0, 0, -Depth / 2);

    /// <summary>Stands a chest on the parent's origin, over a soft shadow of that material.</summary>
    public static ChestView AddChest(this SceneObject parent, Color paint, Material shadow)
    {
        var material = Material.Lit(paint, gloss: 0.5f);
        var chest = parent.AddChild("Chest");
        chest.AddMesh("Body", Resources.Get<Mesh>(BodyName), material);
        // The lid hangs at the back edge, where its hinge is. Its mesh is moved forward by the
        // same Depth / 2, so it covers the body when closed, and turning it about x lifts the
        // front.
        var lid = chest.AddMesh("Lid", Resources.Get<Mesh>(LidName), material, new Vector3(0, Height, Depth / 2));
        chest.AddMesh("Shadow", Resources.Get<Mesh>(ShadowName), shadow);
        // The sparkles belong to the parent and not to the chest, because ChestView shrinks the
        // chest to nothing while they may still be flying.
        var sparkles = parent.AddChild("Sparkles", new Vector3(0, Height, 0)).Add(new ParticleEffect
        {
            Mesh = ParticleShapes.Star,
            Palette = [Color.Hex(Gold), Color.Hex(0xFFE27A), paint],
            Burst = 22,
            Spread = 60,
            Speed = (2.5f, 4.5f),
            Size = (0.16f, 0.3f),
            Spin = (90, 260),
            Gravity = 4,
            Drag = 2,
        });
        return chest.Add(new ChestView(lid.Object, sparkles));
    }

    private static Mesh Metal(params IEnumerable<Mesh> parts) => Mesh.Merge(parts).Painted(Gold).Untinted();

    /// <summary>
    /// It juts out by 0.06 on each side: 1.5 + 0.12 is 1.62 wide.
    /// </summary>
    private static Mesh Rim() => Shapes.RoundedBox(Width + 0.12f, 0.13f, Depth + 0.12f, 0.05f, steps: 2);

    /// <summary>
    /// An extrusion is turned upright here, so that the figure looks out of the front of the chest,
    /// as the clasp and the keyhole do.
    /// </summary>
    private static Mesh Facing(Figure figure, float thickness, float bevel = 0) =>
        Shapes.Extrusion(figure, thickness, bevel).Turned(pitch: -90);

    /// <summary>Half a cylinder on its flat side, lying from west to east.</summary>
    private static Mesh Barrel(float length, float radius, float height)
    {
        const int Sides = 14;
        // Fourteen sides need fifteen points. The arch starts at (0, radius), reaches (height, 0)
        // at step 7 and ends at (0, -radius). Height and radius are separate, so the bands can
        // stand out beyond the planks by 0.05 above and 0.04 in front.
        var arch = Enumerable.Range(0, Sides + 1).Select(step => MathF.PI * step / Sides)
            .Select(angle => new Vector2(height * MathF.Sin(angle), radius * MathF.Cos(angle)));
        return Shapes.Extrusion(new Figure(arch), length, bevel: 0.03f).Turned(roll: 90).On(0, 0.03f, 0);
    }
}
