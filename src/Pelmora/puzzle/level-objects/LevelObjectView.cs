/*
 * Keeps a scene object at the cell of its linked entity and animates the way there. Link
 * subscribes the view to the entity's changes; from then on a new cell starts a move, and the
 * level's enter and exit flags start a slide along x. The tweens here each write one of _place,
 * _nudge and _slide, and SetPlace adds the three up into the object's position. When a move ends,
 * the entity's motion flags are cleared and, if a hole has claimed the block, the sinking starts,
 * after which cell changes are ignored.
 */
namespace Pelmora;

/// <summary>
/// The base of everything that stands on a cell: it slides in and out with its level, moves from cell to cell and sinks into holes.
/// Moving, sliding and wobbling each keep their own share of the position, so however they overlap the view ends on its cell.
/// </summary>
public abstract class LevelObjectView : EngineView,
    IPosition3IntListener, ILevelExitTransitionListener, ILevelEnterTransitionListener, IKillAnimationListener
{
    private const float SunkBelowFloor = 0.03f;

    /// <summary>
    /// Holds the latest move between cells. Sinking and nudges run outside it, so IsMoving does not
    /// report them.
    /// </summary>
    private Tween? _moveTween;
    private Tween? _transitionTween;
    private Vector3 _place;
    private Vector3 _nudge;
    private float _slide;

    protected IPelmoraConfig Config => Contexts.config.pelmora;
    protected bool IsMoving => _moveTween is { IsActive: true };

    /// <summary>The view has begun to sink into a hole, and follows its cell no more.</summary>
    protected bool IsConsumeAnimationIPS { get; private set; }

    /// <summary>
    /// Clears what an earlier link may have left behind. SetPlace comes after the reset because it
    /// adds slide and nudge to the cell, and it puts the view there without a tween.
    /// </summary>
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        IsConsumeAnimationIPS = false;
        entity.AddPosition3IntListener(this);
        entity.AddLevelEnterTransitionListener(this);
        entity.AddLevelExitTransitionListener(this);
        entity.AddKillAnimationListener(this);

        (_slide, _nudge) = (0, Vector3.Zero);
        SetPlace(entity.position3Int.Value);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // Stops the tweens first, because their callbacks write to the entity.
        Object.KillTweens();
        base.OnDestroyed(entity);
    }

    public void OnPosition3Int(GameEntity entity, Vector3Int value)
    {
        if (IsConsumeAnimationIPS) return;

        // The next move starts from _place, wherever the last one had got to, so the view does not
        // jump. An animation without a case below starts no move.
        _moveTween?.Kill();
        switch (entity.hasMovementAnimation ? entity.movementAnimation.Animation : MovementAnimation.Default)
        {
            case MovementAnimation.Dispense:
                MoveTo(value, Config.BoxPushedDuration / 2, Ease.OutBack);
                break;

            // One arm may squash a block that another arm moves.
            case MovementAnimation.Pushed or MovementAnimation.Squash:
                MoveTo(value, Config.BoxPushedDuration, Ease.OutCubic);
                break;

            case MovementAnimation.OnBelt:
                entity.isItemOnConveyorBelt = true;
                MoveTo(value, Config.BeltMoveDuration, Ease.Linear);
                break;
        }
    }

    public void OnLevelEnterTransition(GameEntity entity)
    {
        _transitionTween?.Kill();
        // While a level is edited the view stays on its cell, and the flag stays set.
        if (Contexts.game.isEditingLevel) return;

        entity.isLevelEnterTransition = false;
        if (!BoardArrival.IsSeen(Contexts))
        {
            OnEntered(entity);
            return;
        }

        // The slide runs from the full distance down to 0, so the view lands exactly on its cell.
        SetSlide(Config.TransitionDistanceX);
        SlideBy(-Config.TransitionDistanceX, () => OnEntered(entity));
    }

    public void OnLevelExitTransition(GameEntity entity)
    {
        _transitionTween?.Kill();
        if (Contexts.game.isEditingLevel)
        {
            entity.isDestroyed = true;
            return;
        }

        entity.isLevelExitTransition = false;
        // Starts from the present slide: with a distance of 10, an exit that cuts off an entry at
        // 4 ends at -6. The entity lives until the slide is over.
        SlideBy(-Config.TransitionDistanceX, () => entity.isDestroyed = true);
    }

    public virtual void OnKillAnimation(GameEntity entity) => entity.isKillAnimation = false;

    protected void SetPlace(Vector3 place)
    {
        _place = place;
        Object.Position = _place + _nudge + new Vector3(_slide, 0, 0);
    }

    /// <summary>Shifts the view from its place by <paramref name="offset"/>.</summary>
    protected ValueTween<Vector3> TweenNudge(Vector3 offset, float duration) =>
        Tween.To(() => Vector3.Zero, SetNudge, offset, duration).OwnedBy(Object);

    /// <summary>
    /// A hole's claim is acted on only here, so a block finishes its move to the cell above the
    /// hole before it drops.
    /// </summary>
    protected void OnTweenEnd()
    {
        var entity = LinkedEntity;
        entity.isTweening = false;
        entity.isItemOnConveyorBelt = false;
        if (entity.hasStartConsuming) Sink(entity);
    }

    private static void OnEntered(GameEntity entity)
    {
        // A block's flag belongs to its moves, which may outlast the slide.
        if (!entity.isPushable) entity.isTweening = false;
    }

    private void Sink(GameEntity entity)
    {
        // Set before the cell changes, so that OnPosition3Int starts no move for the step down and
        // the tween below has _place to itself.
        IsConsumeAnimationIPS = true;
        entity.ReplacePosition3Int(entity.position3Int.Value + Vector3Int.Down);

        var meshHeight = Contexts.game.SelectedBlockSkin()?.MeshHeight ?? 1;
        // With a mesh height of 1, a DropHeight of 0 gives a depth of 1.03, and 2 gives 3.03.
        var depth = (entity.startConsuming.DropHeight + 1) * meshHeight + SunkBelowFloor;
        TweenPlace(_place + Vector3.Down * depth, Config.BoxDropDuration).OnComplete(() =>
        {
            // IsVerdictOwed holds while this flag is set. The check is asked for after it, once
            // the block no longer counts as one that could still move.
            entity.isSinking = false;
            if (!entity.isCleared) Contexts.game.isCheckLevelComplete = true;
        });
    }

    private void MoveTo(Vector3 place, float duration, Easing ease) =>
        _moveTween = TweenPlace(place, duration).WithEase(ease).OnComplete(OnTweenEnd);

    private ValueTween<Vector3> TweenPlace(Vector3 place, float duration) =>
        Tween.To(() => _place, SetPlace, place, duration).OwnedBy(Object);

    private void SlideBy(float distance, Action then) => _transitionTween =
        Tween.Value(_slide, _slide + distance, Config.TransitionDuration, SetSlide)
            .WithEase(Ease.InOutQuad).OwnedBy(Object).OnComplete(then);

    private void SetSlide(float slide)
    {
        _slide = slide;
        SetPlace(_place);
    }

    private void SetNudge(Vector3 nudge)
    {
        _nudge = nudge;
        SetPlace(_place);
    }
}
