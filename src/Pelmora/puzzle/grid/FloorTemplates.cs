namespace Pelmora;

/// <summary>
/// The floor: tiles that slide with their level, over a ground that stays. The ground is laid with the same tiles, under the
/// board and far beyond it, so that wherever the camera fits a board the floor runs on past every edge of the view.
/// </summary>
public static class FloorTemplates
{
    public const string Tile = "FloorView";
    public const string Ground = "Pelmora BgBottom";

    /// <summary>How many tiles the ground lays beyond the board on each side: more than any fitted view takes in.</summary>
    public const int Reach = 12;

    /// <summary>The material that takes the texture of the selected background.</summary>
    public const string Paint = "Floor";

    /// <summary>The height of the floor's top: things of layer 1 stand on their origin.</summary>
    public const float Surface = 1;

    private const float TileHeight = 0.025f;

    /// <summary>
    /// The ground's tiles are laid in square patches of this many a side, so that those out of view are passed over, and those that
    /// no shadow reaches are drawn without looking one up.
    /// </summary>
    private const int PatchSide = 4;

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

        catalog.AddTemplate(Ground, CreateGround);
    }

    /// <summary>The part of the floor, seen from above, that carries tiles: whole patches, which may reach a little further.</summary>
    public static Rect TiledArea
    {
        get
        {
            var corner = new Vector2(-Reach - 0.5f);
            return Rect.Between(corner, corner + PatchSide * (Vector2)PatchCounts);
        }
    }

    private static Vector2Int PatchCounts =>
        new((GridSize.X + 2 * Reach + PatchSide - 1) / PatchSide, (GridSize.Z + 2 * Reach + PatchSide - 1) / PatchSide);

    /// <summary>Keeps the ground from being drawn within a shape that lies on the floor.</summary>
    public static void CutGround(SceneObject onSurface, Mesh shape) =>
        onSurface.AddChild("Mask", Vector3.Down * TileHeight / 2).Add(new MeshRenderer(shape, Resources.Get<Material>("Ground Mask"))
        {
            CastsShadows = false,
            ReceivesShadows = false,
            Order = MaskOrder,
        });

    private static Vector3Int GridSize => Contexts.sharedInstance.config.pelmora.gridSize;

    // The board's own tiles lie a little higher, so that they slide over these and cover them exactly once in place.
    private static SceneObject CreateGround()
    {
        var area = TiledArea;
        var grout = Shapes.Flat(Figure.Rectangle(area.Width, area.Height)).At(area.Center.X, -TileHeight, area.Center.Y)
            .Painted(0xE4E4EA);
        var tile = Shapes.Flat(TileOutline);
        var patch = Mesh.Merge(
            from x in Enumerable.Range(0, PatchSide)
            from z in Enumerable.Range(0, PatchSide)
            select tile.At(x, 0, z));

        var root = new SceneObject("Backdrop") { LocalPosition = new Vector3(0, Surface - TileHeight, 0) };
        var sheet = root.AddChild("Sheet").With(new DisableOnIdleView());
        sheet.Add(Laid(grout));
        for (var column = 0; column < PatchCounts.X; column++)
        {
            for (var row = 0; row < PatchCounts.Y; row++)
                sheet.AddChild("Patch", new Vector3(column, 0, row) * PatchSide - new Vector3(Reach, 0, Reach)).Add(Laid(patch));
        }

        return root.With(new SimpleView());

        static MeshRenderer Laid(Mesh mesh) =>
            new(mesh, Resources.Get<Material>(Paint)) { CastsShadows = false, Order = GroundOrder };
    }
}
