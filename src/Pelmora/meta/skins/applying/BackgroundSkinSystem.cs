/*
 * Reacts to a change of the selected skin, and passes over selections of other types. It reads the
 * background from the context, not from the entities it is handed, so several changes at once end
 * in one repaint with the current choice.
 */
namespace Pelmora;

/// <summary>Dresses the floor.</summary>
public sealed class BackgroundSkinFeature : Feature
{
    public BackgroundSkinFeature(Contexts contexts) => Add(new BackgroundSkinSystem(contexts));
}

/// <summary>Lays a newly selected background on the floor, and matches the banner's surround to it.</summary>
public sealed class BackgroundSkinSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinSelected))
{
    protected override bool Filter(GameEntity entity) => entity.hasSkinSelected && entity.skinSelected.Type == SkinType.Backgrounds;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        // A selection whose Id is not in the catalogue gives null; the floor and the banner then
        // keep their look.
        if (contexts.game.SelectedBackground() is not { } background) return;

        foreach (var material in contexts.config.pelmora.FlootMaterials)
        {
            material.SetTexture(MaterialProperty.BaseMap, background.Texture);
            material.SetFloat(MaterialProperty.Scale, background.Scale);
        }

        AdService.Instance.SetBannerBackgroundColor(BannerColor.GetSkinedBannerColor());
    }
}
