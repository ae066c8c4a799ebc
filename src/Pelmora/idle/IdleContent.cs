namespace Corvane.Idle;

/// <summary>The idle world's resources. Its meshes are built ahead, so that a visit does not wait for them.</summary>
public static class IdleContent
{
    private const string Paint = "IdlePaint";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Paint, () => Material.Lit(Color.White, gloss: 0));
        catalog.AddTemplate(IdleAssets.Confetti, BuildConfetti);
        IdleHudTemplates.Register(catalog);
        IdleScene.Register(catalog);
        Sea.Register(catalog);
        BarrierTemplates.Register(catalog);
        StructureTemplates.Register(catalog);
        for (var island = 0; island < IslandPlan.Count; island++) IslandTemplate.Register(catalog, island);
    }

    /// <summary>Adds a mesh in the matt paint that the whole world shares.</summary>
    public static MeshRenderer AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 at = default) =>
        parent.AddMesh(name, mesh, Resources.Get<Material>(Paint), at);

    private static SceneObject BuildConfetti()
    {
        var root = new SceneObject(IdleAssets.Confetti);
        root.AddChild("Fountain", Vector3.Up).With(Confetti.Burst(count: 90, size: 0.34f, speed: 19, gravity: 7));
        return root.With(new EffectView(duration: 2.6f)).OnIdleLayer();
    }
}
