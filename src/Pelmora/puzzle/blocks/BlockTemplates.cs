namespace Pelmora;

/// <summary>The block's view with its streak, and the materials that every block skin shares.</summary>
public static class BlockTemplates
{
    public const string Block = "PushableView";

    /// <summary>The material that takes the colour of the selected skin.</summary>
    public const string Paint = "Pushable";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.Add(Paint, () => Material.Lit(Color.White, gloss: 0.45f));
        catalog.Add("Pushable Trail", () => Material.Unlit(Color.White, Blending.Transparent));
        catalog.Add("Streak", () => Shapes.Ground(0.72f, 0.62f).At(0, 0.1f, -0.31f)
            .Painted(vertex => Color.White.WithAlpha(vertex.Position.Z < -0.3f ? 0 : 0.7f)));
        catalog.AddTemplate(Block, () =>
        {
            var root = new SceneObject(Block);
            return root.With(new PushableView(root.AddFlatPart("Streak", "Pushable Trail").Object));
        });
    }
}
