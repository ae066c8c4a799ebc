namespace Pelmora;

/// <summary>The floor: tiles that slide with their level, over a tray and an endless ground that stay.</summary>
public static class FloorTemplates
{
    public const string Tile = "FloorView";
    public const string Tray = "Pelmora Floor";
    public const string Ground = "Pelmora BgBottom";

    /// <summary>The material that takes the texture of the selected background.</summary>
    public const string Paint = "Floor";

    /// <summary>The height of the floor's top: things of layer 1 stand on their origin.</summary>
    public const float Surface = 1;

    private const float TileHeight = 0.025f;
    private const float TrayMargin = 0.14f;

    // Holes reach below the ground. So the ground is drawn last, and only where no mask has been drawn before it.
    private const int MaskOrder = 1;
    private const int GroundOrder = 2;

    public static Figure TileOutline { get; } = Figure.Rectangle(0.97f, 0.97f).Rounded(0.12f, steps: 3);

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Paint, () => new Material { IsMappedFromAbove = true, Gloss = 0 });
        catalog.Add("Ground Mask", () => new Material { IsLit = false, Blending = Blending.Mask });
        catalog.Add("Tile", () => Shapes.Flat(TileOutline));
        catalog.AddTemplate(Tile, () =>
        {
            var root = new SceneObject(Tile);
            root.AddFlatPart("Tile", Paint, new Vector3(0, Surface, 0));
            return root.With(new FloorView());
        });

        catalog.AddTemplate(Tray, () => Backdrop(Shapes.Flat(TrayOutline()).Painted(0xE4E4EA)));
        catalog.AddTemplate(Ground, () => Backdrop(Shapes.Flat(Figure.Rectangle(120, 120), TrayOutline()).Painted(0xF1F1F5)));
    }

    /// <summary>Keeps the ground from being drawn within a shape that lies on the floor.</summary>
    public static void CutGround(SceneObject onSurface, Mesh shape) =>
        onSurface.AddChild("Mask", Vector3.Down * TileHeight / 2).Add(new MeshRenderer(shape, Resources.Get<Material>("Ground Mask"))
        {
            CastsShadows = false,
            ReceivesShadows = false,
            Order = MaskOrder,
        });

    private static Vector3Int GridSize => Contexts.sharedInstance.config.pelmora.gridSize;

    private static Figure TrayOutline() => Figure.Rectangle(GridSize.X + TrayMargin, GridSize.Z + TrayMargin).Rounded(0.24f);

    private static SceneObject Backdrop(Mesh mesh)
    {
        var centre = new Vector3((GridSize.X - 1) / 2f, Surface - TileHeight, (GridSize.Z - 1) / 2f);
        var root = new SceneObject("Backdrop") { LocalPosition = centre };
        root.AddChild("Sheet")
            .With(new MeshRenderer(mesh, Resources.Get<Material>(Paint)) { CastsShadows = false, Order = GroundOrder })
            .With(new DisableOnIdleView());
        return root.With(new SimpleView());
    }
}
