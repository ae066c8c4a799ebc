/*
 * Keeps a mark entity for each skin type with fewer seen than unlocked skins, checked at the start
 * and whenever either flag changes.
 */
namespace Corvane.Meta;

/// <summary>Marks the skin types of which the player owns more than they have seen.</summary>
public sealed class UnseenSkinsSystem(Contexts contexts)
    : PerSkinTypeSystem(contexts.game.WhenAddedOrRemoved(GameMatcher.SkinUnlocked), contexts.game.WhenAddedOrRemoved(GameMatcher.SkinSeen))
{
    public override void Initialize()
    {
        base.Initialize();
        UpdateAll();
    }

    protected override void Update(string skinType)
    {
        var skins = SkinService.OfType(skinType).ToList();
        // Just the totals are compared: 3 seen against 4 unlocked sets the mark, 4 against 4
        // clears it.
        var hasUnseen = skins.Count(skin => skin.isSkinSeen) < skins.Count(skin => skin.isSkinUnlocked);

        if (contexts.game.GetEntityWithUnseenThemes(skinType) is { } mark) mark.isDestroyed = !hasUnseen;
        else if (hasUnseen) contexts.game.CreateEntity().AddUnseenThemes(skinType);
    }
}
