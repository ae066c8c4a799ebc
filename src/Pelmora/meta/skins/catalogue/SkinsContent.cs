/*
 * Fills the resource catalogue with block models, hole templates, floor icons and three materials
 * for skin cells. Register passes on builders rather than finished objects, so the config and
 * other resources are looked up when a builder runs, not during registration. Names tie the parts
 * together: a block's mesh, icon and template share one name, and icon builders find their skin in
 * the config by that same name.
 */
namespace Pelmora;

/// <summary>The models, holes and icons that "Pelmora SkinsConfig" names. Each is built when it is first shown.</summary>
public static class SkinsContent
{
    private const int DeepestHole = 5;

    private static readonly string[] Floors = ["Lavender", "Picnic", "Peach", "Lagoon", "Maple", "Sunshine", "Meadow", "Candy", "Terrazzo"];

    private static IEnumerable<SkinData> Catalogue => Contexts.sharedInstance.config.skinsConfig.value.GetSkins();

    public static void Register(ResourceCatalog catalog)
    {
        AddBlocks(catalog, [.. ToyBlocks.All, .. FoodBlocks.All, .. NatureBlocks.All, .. TreasureBlocks.All]);
        foreach (var (name, outline) in Outlines.All) AddHoles(catalog, name, outline);
        foreach (var floor in Floors) catalog.Add($"Floor {floor}", () => FloorIcon($"Floor {floor}"));

        catalog.Add("Unlocked Icon", () => Material.Unlit(Color.White));
        catalog.Add("Unlockable Icon", () => Faded(0.2f));
        catalog.Add("Locked Icon", () => Faded(0.93f));
    }

    private static void AddBlocks(ResourceCatalog catalog, IEnumerable<(string Name, Func<Mesh> Build)> models)
    {
        foreach (var model in models)
        {
            var name = $"Block {model.Name}";
            // Block fetches the mesh by this very name, so the mesh, the template and the scene
            // object have to keep the same spelling.
            catalog.Add(name, model.Build);
            catalog.Add(name, () => BlockIcon(name));
            catalog.AddTemplate(name, () => Block(name, Resources.Get<Material>(BlockTemplates.Paint)));
        }
    }

    private static void AddHoles(ResourceCatalog catalog, string name, Figure opening)
    {
        // Gives names such as "Square Hole 1" to "Square Hole 5". Each pass has its own count, so
        // a builder that runs later still sees the right number.
        foreach (var count in Enumerable.Range(1, DeepestHole))
            catalog.Add($"{name} Hole {count}", () => HoleModel.Template(opening, count, BlockParts.Top));
    }

    private static SceneObject Block(string name, Material paint) =>
        new SceneObject(name).With(new MeshRenderer(Resources.Get<Mesh>(name), paint));

    private static Sprite BlockIcon(string name) => Icon(() =>
    {
        // First throws if no block skin in the config has a prefab of this name, so a new model
        // needs its config entry before its icon is shown.
        var skin = Catalogue.OfType<BlockSkinData>().First(skin => skin.Prefab.Name == name);
        return Block(name, Material.Lit(skin.Color, gloss: 0.45f));
    });

    private static Sprite FloorIcon(string name) => Icon(() =>
    {
        var skin = Catalogue.OfType<BackgroundSkinData>().First(skin => skin.Texture.Name == name);
        var paint = new Material { BaseMap = skin.Texture, Scale = skin.Scale, IsMappedFromAbove = true, Gloss = 0 };
        var tray = Shapes.Extrusion(Figure.Rectangle(2.3f, 2.3f).Rounded(0.48f), 0.4f, bevel: 0.08f);

        var model = new SceneObject(name);
        model.AddMesh("Tray", tray, Material.Lit(Deepened(skin.AdsBannerBgColor)));
        model.AddMesh("Floor", Shapes.Flat(Figure.Rectangle(1.8f, 1.8f).Rounded(0.3f)).At(0, 0.21f, 0), paint);
        return model;
    });

    /// <summary>Floors are so pale that they need a frame in a strong tone of their colour to be told apart.</summary>
    private static Color Deepened(Color pale)
    {
        // Dividing by the brightest channel and raising to the 7th power widens small differences:
        // the brightest becomes 0.92, while one at 90% of it drops to about 0.44.
        var brightest = MathF.Max(pale.R, MathF.Max(pale.G, pale.B));
        float Deepen(float channel) => 0.92f * MathF.Pow(channel / brightest, 7);
        return new Color(Deepen(pale.R), Deepen(pale.G), Deepen(pale.B));
    }

    private static Sprite Icon(Func<SceneObject> buildModel) => new(new ModelPicture(buildModel) { View = Quaternion.Euler(48, -22, 0) });

    /// <summary>
    /// The two amounts add up to 1: at 0.93 the white base is darkened by 0.93 and the glow by
    /// 0.07, at 0.2 by 0.2 and 0.8.
    /// </summary>
    private static Material Faded(float amount) =>
        new() { BaseColor = Color.White.Darker(amount), Emission = Color.Hex(0xA9A6C8).Darker(1 - amount) };
}
