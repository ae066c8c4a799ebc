/*
 * Answers a ClearGrid request by going through all entities that carry a LevelEntity. Those
 * without a view, and all of them while a level is being edited, are marked destroyed; the others
 * are sent sliding out. It has to run before CreateGridSystem, since it would otherwise clear the
 * new board along with the old.
 */
namespace Pelmora;

/// <summary>Takes the board out of play at once; its views then slide out and destroy their entities.</summary>
public sealed class ClearGridSystem(Contexts contexts) : ReactiveSystem<GameEntity>(contexts.game.WhenAdded(GameMatcher.ClearGrid))
{
    /// <summary>
    /// Added to a cell, this takes it 100 layers down: (2, 1, 3) becomes (2, -99, 3). Board's group
    /// of blockers does not leave out cleared entities, so a blocker that is still sliding frees
    /// its old cell by this shift.
    /// </summary>
    private static readonly Vector3Int OutOfPlay = new(0, -100, 0);

    private readonly Group<GameEntity> _levelEntities = contexts.game.GetGroup(GameMatcher.LevelEntity);

    protected override void Execute(ReadOnlySpan<GameEntity> entities)
    {
        contexts.game.isClearGrid = false;

        foreach (var entity in _levelEntities)
        {
            // An entity from an earlier clearing may still be on its way out. The test keeps it
            // from being shifted a second time, and so the flag is set only after it.
            if (contexts.game.isEditingLevel || !entity.hasView) entity.isDestroyed = true;
            else if (!entity.isCleared) SlideOut(entity);
            entity.isCleared = true;
        }
    }

    private static void SlideOut(GameEntity entity)
    {
        entity.isLevelExitTransition = true;
        entity.ReplaceMovementAnimation(Vector3Int.Zero, MovementAnimation.NoAnimation);
        entity.ReplacePosition3Int(entity.position3Int.Value + OutOfPlay);
    }
}
