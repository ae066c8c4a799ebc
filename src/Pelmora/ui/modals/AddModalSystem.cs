/*
 * Reacts to entities that gain the Modal flag, keeps those of its own category and puts them on
 * the list that Initialize must have created first, the same list from which RemoveModalSystem
 * takes them again.
 */
namespace Corvane.Ui;

/// <summary>Pushes new screens or popups onto their stack, oldest first. The newest shows, and all under it are suspended.</summary>
public sealed class AddModalSystem(Contexts contexts, ModalCategory category)
    : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Modal)), IInitializeSystem
{
    public void Initialize() => contexts.app.CreateEntity().AddModalStack(category, []);

    protected override bool Filter(GameEntity entity) =>
        entity.isModal && entity.hasModalCategory && entity.modalCategory.Value == category;

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        var stack = contexts.app.GetModalStack(category);
        foreach (var entity in entities.ToArray().OrderBy(entity => entity.creationIndex))
        {
            // Entities of one batch cover each other too: with A open and B and C added, A and B
            // are suspended and only C is shown.
            if (stack is [.., var covered])
            {
                covered.isTopModal = false;
                covered.ReplaceModalState(ModalState.Suspend);
            }

            stack.Add(entity);
        }

        stack[^1].isTopModal = true;
        stack[^1].ReplaceModalState(ModalState.Show);
        contexts.app.AnnounceModalStack(category);
    }
}
