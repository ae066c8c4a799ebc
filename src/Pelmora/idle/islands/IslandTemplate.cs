namespace Corvane.Idle;

/// <summary>An island as its plan lays it out: the land, and a view for each area and structure.</summary>
public static class IslandTemplate
{
    private const float HintScale = 0.02f;

    /// <summary>How high above its plot a hammer floats, at its middle.</summary>
    public const float HintHeight = 1.4f;

    /// <summary>A hammer's disc, across, in world units.</summary>
    public const float HintSide = 120 * HintScale;

    /// <summary>
    /// The land and the scenery are each drawn in this many cells across and as many deep, so that a boat or a train that moves
    /// has only the cells round it sent again, not the whole island.
    /// </summary>
    private const int Cells = 3;

    /// <summary>The land's meshes, one to each cell that holds any.</summary>
    public static IEnumerable<Mesh> GroundOf(int island) => CellsOf(island, "Ground");

    public static void Register(ResourceCatalog catalog, int island)
    {
        Mesh Mirrored(Mesh mesh) => mesh.Transformed(Matrix4x4.CreateScale(IslandPlan.MirrorOf(island))).Finished();

        var name = IdleAssets.Island(island);
        AddCells(catalog, $"{name} Ground", () => Mirrored(new Landscape(island).Ground()));
        AddCells(catalog, $"{name} Scenery", () => Mirrored(new Landscape(island).Scenery()));
        catalog.AddTemplate(name, () => Build(name, island));
    }

    private static void AddCells(ResourceCatalog catalog, string name, Func<Mesh> make)
    {
        var cells = new Lazy<Mesh[]>(() => make().InCells(Cells, Cells));
        for (var cell = 0; cell < Cells * Cells; cell++)
        {
            var at = cell;
            catalog.AddAhead(CellName(name, at), () => cells.Value[at]);
        }
    }

    private static IEnumerable<Mesh> CellsOf(int island, string part) => Enumerable.Range(0, Cells * Cells)
        .Select(cell => Resources.Get<Mesh>(CellName($"{IdleAssets.Island(island)} {part}", cell)))
        .Where(mesh => mesh.Indices.Length > 0);

    private static string CellName(string mesh, int cell) => $"{mesh} {cell + 1}";

    private static SceneObject Build(string name, int island)
    {
        var root = new SceneObject($"Island {island + 1}") { LocalPosition = IslandPlan.PositionOf(island) };
        foreach (var ground in GroundOf(island)) root.AddModel("Ground", ground).CastsShadows = false;
        foreach (var scenery in CellsOf(island, "Scenery")) root.AddModel("Scenery", scenery);

        var mirror = IslandPlan.MirrorOf(island);
        IdleAreaView[] areas = IslandPlan.IsSandbank(island) ? [] : [.. IslandPlan.Areas.Select(plan => AddArea(root, plan, mirror))];
        return root.With(new IdleIslandView(areas, root.AddChild("Barrier", IslandPlan.Barrier))).OnIdleLayer();
    }

    private static IdleAreaView AddArea(SceneObject island, AreaPlan plan, Vector3 mirror)
    {
        var focus = island.AddChild(plan.Name, plan.Focus * mirror);
        var area = focus.AddChild("Grounds", (plan.Centre - plan.Focus).WithY(0));
        area.Add(new BoxCollider(new Vector3(11.4f, 1, 16), Vector3.Up * plan.Centre.Y));

        SceneObject At(string name, Site site)
        {
            var place = area.AddChild(name, site.Position * mirror + Vector3.Up * plan.Centre.Y);
            place.LocalRotation = Quaternion.Euler(0, site.Yaw * mirror.X, 0);
            return place.With(new BoxCollider(new Vector3(4, 3.6f, 3.6f), Vector3.Up * 1.8f));
        }

        return focus.Add(new IdleAreaView
        {
            WorldUi = area.AddAreaBadge(plan.Badge.Position * mirror),
            Buildings = Array.ConvertAll(plan.Buildings, site => AddBuilding(At("Building", site))),
            Decorations = [At("Decoration", plan.Decoration).Add(new IdleDecorationView())],
            IslandUpgrades = Array.ConvertAll(plan.IslandUpgrades, site => At("Island Upgrade", site).Add(new IdleIslandUpgradeView())),
            Animations = [area.Add(new IdleAreaSparkle(area.AddChild("Sparkles", Vector3.Up * 2).Add(IdleAreaSparkle.NewEffect())))],
        });
    }

    private static IdleBuildingView AddBuilding(SceneObject place)
    {
        var canvas = place.AddChild("Hint", new Vector3(0, HintHeight, 0)).With(new Canvas { IsInWorld = true, FacesCamera = true }).Sized(120);
        canvas.LocalScale = new Vector3(HintScale);
        var hint = canvas.AddBox("Disc", Palette.Orange, RoundedBox.Pill).WithBorder(Color.White, 9).PassingPointer();
        hint.AddIcon(Icons.Hammer, 72, Color.White);
        return place.Add(new IdleBuildingView(hint.Object.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false })));
    }
}
