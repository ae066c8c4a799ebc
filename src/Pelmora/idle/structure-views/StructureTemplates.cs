/*
 * Registers the meshes, templates and card pictures of every structure for each themed island. One
 * name from IdleAssets can stand for a mesh or pieced model, a template and a sprite alike, and
 * the type asked for tells them apart. Register only hands over build functions, which later fetch
 * the models by those names. Buildings share one template for each level, while decorations and
 * island upgrades have their own for each address.
 */
namespace Corvane.Idle;

/// <summary>The visuals of the structures, and the pictures of them that the cards show.</summary>
public static class StructureTemplates
{
    /// <summary>
    /// The highest level; loops start at 0 for the empty plot, so each building has four models.
    /// </summary>
    private const int BuildingLevels = 3;
    private const int OtherLevels = 2;
    /// <summary>
    /// The index of the market in IslandPlan.Areas. An island upgrade in any other area is built as
    /// a lighthouse.
    /// </summary>
    private const int RailwayArea = 2;
    private const int PictureSide = 320;
    private const float TrainSeconds = 9;
    private const string Train = "IdleTrain";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddAhead(Train, () => IslandUpgradeModels.Train().Finished());
        foreach (var level in Enumerable.Range(0, BuildingLevels + 1))
            catalog.AddTemplate(IdleAssets.BuildingVisual(level), () => BuildBuilding(level));

        // Roofs grow a little brighter with each level.
        foreach (var level in Enumerable.Range(1, BuildingLevels))
        {
            // Level 1 lies a third of the way to white and level 3 is white. Without the cast,
            // integer division would give 0 for levels 1 and 2.
            var shade = Color.Lerp(Color.Hex(0xE0E0E0), Color.White, (float)level / BuildingLevels);
            catalog.Add($"IdleBuilding{level}", () => Material.Lit(shade, gloss: 0));
        }

        foreach (var (area, plan) in IslandPlan.Areas.Index())
        {
            var sign = IdleAssets.Sign(area);
            catalog.AddAhead(sign, () => BuildingModels.Sign(area).Finished());
            catalog.AddTemplate(sign, () => Showing(Resources.Get<Mesh>(sign)).OnIdleLayer());

            foreach (var (island, theme) in IslandTheme.All.Index())
            {
                for (var item = 0; item < plan.Buildings.Length; item++)
                    RegisterBuilding(catalog, theme, new IdleAddress(island, area, item));
                foreach (var level in Enumerable.Range(0, OtherLevels + 1))
                {
                    RegisterDecoration(catalog, theme, new IdleAddress(island, area, 0), level);
                    // Only the harbour and the market have a site for an island upgrade.
                    if (plan.IslandUpgrades.Length > 0) RegisterIslandUpgrade(catalog, theme, new IdleAddress(island, area, 0), level);
                }
            }
        }
    }

    private static void RegisterBuilding(ResourceCatalog catalog, IslandTheme theme, IdleAddress at)
    {
        foreach (var level in Enumerable.Range(0, BuildingLevels + 1))
        {
            var name = IdleAssets.Building(at, level);
            catalog.AddAhead(name, () => new BuildingModels(theme, level).Build(at.Area, at.Item).Finished());
            AddPicture(catalog, name, () =>
            {
                // A picture has no IdleBuildingView above it for BuildingDresser to find, so mesh,
                // paint and sign are put together directly. The configuration is read when the
                // picture is built, not at registration.
                var picture = new SceneObject(name);
                var paint = Material.Lit(IdleBuildingView.ColorAt(at, Contexts.sharedInstance.config.idle), gloss: 0);
                picture.AddMesh("Model", Resources.Get<Mesh>(name), paint);
                picture.AddModel("Sign", Resources.Get<Mesh>(IdleAssets.Sign(at.Area)), BuildingModels.SignHook);
                return picture;
            });
        }
    }

    private static void RegisterDecoration(ResourceCatalog catalog, IslandTheme theme, IdleAddress at, int level)
    {
        var name = IdleAssets.Decoration(at, level);
        catalog.AddAhead(name, () => new PiecedModel(DecorationModels.Build(theme.Climate, at.Area, level)));
        catalog.AddTemplate(name, () => BuildPieces(name).OnIdleLayer());
        AddPicture(catalog, name, () => BuildPieces(name));
    }

    private static void RegisterIslandUpgrade(ResourceCatalog catalog, IslandTheme theme, IdleAddress at, int level)
    {
        var name = IdleAssets.IslandUpgrade(at, level);
        var models = new IslandUpgradeModels(theme, level);
        var isRailway = at.Area == RailwayArea;
        // The railway is given the X factor of its island's mirroring, 1 on even islands and -1 on
        // odd ones.
        catalog.AddAhead(name, () =>
            new PiecedModel(isRailway ? models.Railway(IslandPlan.MirrorOf(at.Island).X) : models.Lighthouse()));
        // The train runs only at the top level, 2.
        catalog.AddTemplate(name, () =>
            (isRailway && level == OtherLevels ? WithTrain(BuildPieces(name)) : BuildPieces(name)).OnIdleLayer());
        // The picture shows a separate, shorter railway model and not the pieces that stand on the
        // island.
        AddPicture(catalog, name, () => isRailway ? Showing(models.RailwayInShort()) : BuildPieces(name));
    }

    private static void AddPicture(ResourceCatalog catalog, string name, Func<SceneObject> build) => catalog.Add(name, () =>
        new Sprite(new ModelPicture(build, PictureSide, PictureSide) { View = Quaternion.Euler(26, -24, 0), Margin = 0.03f }));

    private static SceneObject Showing(Mesh mesh)
    {
        var root = new SceneObject("Visual");
        root.AddModel("Model", mesh);
        return root;
    }

    private static SceneObject BuildBuilding(int level)
    {
        var root = new SceneObject("Visual");
        // The mesh stays empty until BuildingDresser wakes inside a building and fills it in.
        // IdleBuildingAssetView gets the same renderer and sign, so that tint and sway reach them.
        var model = root.AddModel("Model", Kit.Nothing);
        var sign = root.AddChild("Sign", BuildingModels.SignHook);
        return root.With(new BuildingDresser(model, level)).With(new IdleBuildingAssetView(model, sign)).OnIdleLayer();
    }

    private static SceneObject BuildPieces(string name)
    {
        var root = new SceneObject("Visual");
        // Each piece becomes a child of its own, which lets the default spawn animation grow it
        // where it stands.
        foreach (var piece in Resources.Get<PiecedModel>(name).Pieces) root.AddModel("Piece", piece.Mesh, new Vector3(piece.X, 0, piece.Z));
        return root;
    }

    // It starts and ends inside a tunnel, so nobody sees it jump back.
    private static SceneObject WithTrain(SceneObject railway)
    {
        // The train covers 21.2 in 9 seconds, from -10.6 to 10.6. IdleTrainView multiplies speed
        // by duration, so both have to use TrainSeconds for the run to end at the far tunnel.
        railway.AddModel("Train", Resources.Get<Mesh>(Train), Vector3.Left * IslandPlan.TunnelDistance)
            .Object.Add(new IdleTrainView(Vector3.Right * 2 * IslandPlan.TunnelDistance / TrainSeconds, TrainSeconds));
        return railway;
    }
}
