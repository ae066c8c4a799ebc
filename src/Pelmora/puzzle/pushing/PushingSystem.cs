namespace Pelmora;

/// <summary>Carries out every move that a pusher, a dispenser or a belt has decided, then asks the holes to look at their cells.</summary>
public sealed class PushingSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.BeingPushed))
{
    private readonly Board _board = new(contexts.game);

    protected override bool Filter(GameEntity entity) => entity is { hasBeingPushed: true, isCleared: false };

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        foreach (var entity in entities)
        {
            var target = entity.position3Int.Value + entity.beingPushed.PushedAmount;
            if (entity.isExtendedCollider) MoveParent(entity, target);
            else entity.ReplacePosition3Int(target);
        }

        contexts.game.isCheckConsumer = true;
    }

    /// <summary>A push at the cell that a block is just riding out of still catches that block.</summary>
    private void MoveParent(GameEntity collider, Vector3Int target)
    {
        if (contexts.game.GetEntityWithCreationId(collider.parentId.ParentId) is { isConsumed: false } block)
        {
            block.ReplacePosition3Int(target);
            block.ReplaceMovementAnimation(collider.beingPushed.PushedAmount, MovementAnimation.Pushed);
        }

        if (!_board.IsOnBelt(target)) collider.isDestroyed = true;
    }
}
