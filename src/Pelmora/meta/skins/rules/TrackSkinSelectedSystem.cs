/*
 * Compares the selected id of each skin type with the one last noted on its SkinPreviousSelected
 * entity, and reports a difference. Start and request share this comparison.
 */
namespace Corvane.Meta;

/// <summary>Reports changed selections at the start and on request, so that trying skins on counts only for the last one.</summary>
public sealed class TrackSkinSelectedSystem(Contexts contexts)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.SkinChangedTrackRequest)), IInitializeSystem
{
    private readonly Group<GameEntity> _selections = contexts.game.GetGroup(GameMatcher.SkinSelected);

    public void Initialize() => TrackChanges();

    protected override void Execute(ReadOnlySpan<GameEntity> requests)
    {
        // Requests only wake the system, so several at once lead to one comparison.
        foreach (var request in requests) request.isDestroyed = true;
        TrackChanges();
    }

    private void TrackChanges()
    {
        foreach (var selection in _selections)
        {
            var (type, id) = (selection.skinSelected.Type, selection.skinSelected.Id);
            if (contexts.game.GetEntityWithSkinPreviousSelected(type) is not { } previous)
            {
                // With nothing to compare against, the first selection is noted without a report.
                contexts.game.CreateEntity().AddSkinPreviousSelected(type, id);
            }
            else if (previous.skinPreviousSelected.Id != id)
            {
                // Moving the noted id on keeps the next request from reporting the same change
                // again.
                previous.ReplaceSkinPreviousSelected(type, id);
                TrackingService.Instance.TrackSkinSelected(type, id, LevelService.CompletedLevels);
            }
        }
    }
}
