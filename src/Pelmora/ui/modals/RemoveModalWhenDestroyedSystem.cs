namespace Corvane.Ui;

/// <summary>Takes a closed screen or popup off its stack.</summary>
public sealed class RemoveModalWhenDestroyedSystem(Contexts contexts)
    : PerEntitySystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.Destroyed))
{
    protected override bool Filter(GameEntity entity) => entity.isDestroyed && entity.isModal;

    protected override void Execute(GameEntity entity) => entity.isModal = false;
}
