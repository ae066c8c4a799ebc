namespace Corvane.Ui;

/// <summary>Pops closed screens or popups off their stack, and resumes the one that is then on top.</summary>
public sealed class RemoveModalSystem(Contexts contexts, ModalCategory category)
    : ReactiveSystem<GameEntity>(contexts.game.WhenRemoved(GameMatcher.Modal))
{
    // An entity that was closed late in a frame is already destroyed and has lost its category, so every stack looks for it.
    protected override bool Filter(GameEntity entity) =>
        !entity.isModal && (!entity.hasModalCategory || entity.modalCategory.Value == category);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var stack = contexts.app.GetModalStack(category);
        foreach (var entity in entities)
        {
            if (entity.isEnabled)
            {
                entity.isTopModal = false;
                entity.ReplaceModalState(ModalState.Hide);
            }

            stack.Remove(entity);
        }

        contexts.app.AnnounceModalStack(category);
        if (stack is not [.., var top]) return;

        top.isTopModal = true;
        top.ReplaceModalState(ModalState.Resume);
    }
}
