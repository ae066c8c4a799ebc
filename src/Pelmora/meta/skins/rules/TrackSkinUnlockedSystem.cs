/*
 * Sends a tracking event, with the number of completed levels, when a skin gains SkinUnlocked.
 * Filter drops skins still marked as initializing and those lacking the id or type that Execute
 * reads.
 */
namespace Corvane.Meta;

/// <summary>Reports each skin that is unlocked after the start.</summary>
public sealed class TrackSkinUnlockedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinUnlocked))
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isSkinUnlocked: true, isSkinInitializing: false, hasSkinId: true, hasSkinType: true };

    protected override void Execute(GameEntity skin) =>
        TrackingService.Instance.TrackSkinUnlocked(skin.skinType.Value, skin.skinId.Value, LevelService.CompletedLevels);
}
