namespace Pelmora;

/// <summary>The hole's view with its effects. The opening itself comes with the block skin; see <see cref="HoleModel"/>.</summary>
public static class ConsumerTemplates
{
    public const string Hole = "ConsumerView";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(HoleModel.Paint, () => Material.Lit(Color.White, gloss: 0.1f));

        // The particles take the block's colour as their start colour too; the glow keeps the product from turning muddy.
        foreach (var name in (string[])["Box Fill", "Box Fill Half"])
            catalog.Add(name, () => new Material { IsLit = false, Blending = Blending.Transparent, Highlight = 0.6f });

        catalog.AddTemplate(Hole, Build);
    }

    private static SceneObject Build()
    {
        var root = new SceneObject(Hole);
        var mouth = root.AddChild("Mouth", new Vector3(0, FloorTemplates.Surface + 0.05f, 0));
        ParticleEffect[] fills =
            [mouth.Add(Splash("Box Fill Half", count: 12, speed: 2.2f)), mouth.Add(Splash("Box Fill", count: 22, speed: 3.2f))];

        var confetti = Confetti.Burst(count: 26, size: 0.15f, speed: 7, gravity: 12);
        confetti.Lifetime = (0.7f, 1.1f);

        // The number lies over the blocks in the hole, and some skins are white.
        var count = mouth.AddNumber(new Vector3(0, -0.04f, 0), height: 0.52f).WithOutline(Palette.Ink, 7);
        return root.With(new ConsumerView(fills, mouth.Add(confetti), count));
    }

    private static ParticleEffect Splash(string material, int count, float speed) => new()
    {
        Mesh = ParticleShapes.Disc,
        Material = Resources.Get<Material>(material),
        Burst = count,
        Shape = EmitterShape.Ring,
        Radius = 0.45f,
        Spread = 45,
        Speed = (speed / 2, speed),
        Drag = 4,
        Lifetime = (0.35f, 0.6f),
        Size = (0.1f, 0.2f),
        SizeOverLife = new Curve((0, 0.6f), (0.2f, 1), (1, 0)),
    };
}
