/*
 * Registers the particle layer and one sprite for each particle type; SpriteOf makes the name both
 * here and in FlyingCurrencyView, so the two cannot drift apart.
 */
namespace Corvane.Meta;

/// <summary>The layer in which particles fly, and their pictures.</summary>
public static class FlyingCurrencyTemplate
{
    public const string Name = "FlyingCurrency";

    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddTemplate(Name, Build);
        catalog.Add(SpriteOf(FlyingParticleType.Currency), () => CopyOf(Icons.Coin));
        catalog.Add(SpriteOf(FlyingParticleType.Experience), () => CopyOf(Icons.GoldStar));
    }

    public static string SpriteOf(FlyingParticleType type) => $"FlyingParticle{type}";

    /// <summary>
    /// The view gets a way to add images, not the images, since its pool makes them on demand.
    /// </summary>
    private static SceneObject Build() => new SceneObject(Name)
        .InBand(DrawOrder.OverPopups)
        .With(new FlyingCurrencyView(parent => parent.AddImage("Particle", null).PassingPointer()));

    private static Sprite CopyOf(string icon) => new(Resources.Get<Sprite>(icon).Svg ?? "");
}
