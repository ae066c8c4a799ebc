/*
 * Shows one block: builds the skin's model, plays the effect of each move and reports where the
 * block is seen. Link resets the view to a flat state; the first movement event makes it appear,
 * and each event picks an effect by its MovementAnimation. Every effect first completes its own
 * earlier tweens, so that scale and trail start from a settled state, and OnKillAnimation
 * completes them all.
 */
namespace Pelmora;

/// <summary>
/// A block in the selected skin. It pops in, grows out of dispensers, draws a streak when pushed and wobbles when it cannot move.
/// </summary>
public sealed class PushableView(SceneObject trailEffect) : LevelObjectView,
    IMovementAnimationListener, IStartConsumingListener, IAnySkinSelectedListener, IFrameStep
{
    private static readonly Vector3 Flat = new(1, 0.3f, 1);

    private Tween? _trailExpendTween;
    private Tween? _trailShrinkTween;
    private Tween? _spawnAnimationTween;
    private Tween? _dispenseAnimationTween;
    private Tween? _squashAnimationScaleTween;
    private Tween? _squashAnimationTransformTween;
    private SceneObject? _visuals;
    private bool _hasAppeared;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddMovementAnimationListener(this);
        entity.AddStartConsumingListener(this);
        entity.AddAnySkinSelectedListener(this);

        if (entity.hasSpawnPos) SetPlace(entity.spawnPos.Value);
        trailEffect.IsActive = false;
        Object.LocalScale = Flat;
        _hasAppeared = false;
        UpdateVisuals();
    }

    public void OnFrame()
    {
        // Position3 follows what is seen, so in the middle of a move it lies between cells.
        if (IsLinked) LinkedEntity.ReplacePosition3(Object.Position);
    }

    public void OnMovementAnimation(GameEntity entity, Vector3Int direction, MovementAnimation animation)
    {
        // Whatever comes first, not only Spawn: a belt may pick a block up in the frame that builds it.
        if (!_hasAppeared && animation != MovementAnimation.Dispense) Appear();
        // Set for Dispense too, so that a dispensed block does not pop up at its first push.
        _hasAppeared = true;

        // The other values have no effect of their own here; Spawn shows only through Appear.
        switch (animation)
        {
            case MovementAnimation.Dispense: DispenseAnimation(direction); break;
            case MovementAnimation.Pushed: PushedAnimation(direction); break;
            case MovementAnimation.Squash: SquashAnimation(direction); break;
        }
    }

    /// <summary>A block that a level puts right above a hole is swallowed where it stands, with no move whose end would sink it.</summary>
    public void OnStartConsuming(GameEntity entity, int dropHeight)
    {
        if (!IsMoving && !IsConsumeAnimationIPS) OnTweenEnd();
    }

    public void OnAnySkinSelected(GameEntity entity, string type, string id)
    {
        if (type == SkinType.Blocks) UpdateVisuals();
    }

    public override void OnKillAnimation(GameEntity entity)
    {
        base.OnKillAnimation(entity);
        KillAllTween();
    }

    private void UpdateVisuals()
    {
        // The model is kept when its name already matches, so linking again or choosing the same
        // skin builds nothing; without a selected skin the old model stays.
        if (Contexts.game.SelectedBlockSkin() is not { } skin || _visuals?.Name == skin.Prefab.Name) return;

        _visuals?.Destroy();
        _visuals = skin.Prefab.Instantiate(Object);
    }

    /// <summary>It pops up a moment after it comes; one that comes unseen stands already.</summary>
    private void Appear()
    {
        if (BoardArrival.IsSeen(Contexts)) Tween.Delay(0.2f, SpawnAnimation).OwnedBy(Object);
        else Object.LocalScale = Vector3.One;
    }

    private void SpawnAnimation()
    {
        _spawnAnimationTween?.Complete();
        _spawnAnimationTween = Object.TweenScale(1, 0.4f).From(Flat).WithEase(Ease.OutBack);
    }

    private void DispenseAnimation(Vector3Int direction)
    {
        var size = Config.dispenserSpawnSize;
        _dispenseAnimationTween?.Complete();
        // The size is meant for travel along X, so north and south swap its ends: (0.2, 0.5, 0.8)
        // would become (0.8, 0.5, 0.2).
        Object.LocalScale = IsAlongZ(direction) ? new Vector3(size.Z, size.Y, size.X) : size;
        // Waits half a push before growing; OnKill sets full size even if the sequence is cut
        // short.
        _dispenseAnimationTween = Tween.Sequence()
            .AppendInterval(Config.BoxPushedDuration / 2)
            .Append(Object.TweenScale(1, Config.BoxPushedDuration).WithEase(Ease.OutBack))
            .OwnedBy(Object)
            .OnKill(() => Object.LocalScale = Vector3.One);
        PlayDragSound();
        PlayPopSound();
    }

    private void PushedAnimation(Vector3Int direction)
    {
        // Must come before the trail is switched on, since finishing the old one switches it off.
        FinishTrail();
        trailEffect.IsActive = true;
        trailEffect.Rotation = Quaternion.Facing(direction);
        trailEffect.LocalScale = new Vector3(1, 0.6f, 0);
        // The streak lies 0.62 deep behind its origin, so at 2.3 it reaches about 1.43 cells back;
        // its end starts the shrink.
        _trailExpendTween = ScaleTrail(new Vector3(1, 0.6f, 2.3f), TrailShrink);
        PlayDragSound();
    }

    private void TrailShrink() => _trailShrinkTween = ScaleTrail(new Vector3(0, 0.6f, 0), () => trailEffect.IsActive = false);

    private Tween ScaleTrail(Vector3 scale, Action then) =>
        trailEffect.TweenScale(scale, Config.BoxPushedDuration).WithEase(Ease.OutCubic).OwnedBy(Object).OnComplete(then);

    private void SquashAnimation(Vector3Int direction)
    {
        FinishSquash();
        // Thinner along the move and wider across it, as if pressed against what blocks it.
        var squashed = IsAlongZ(direction) ? new Vector3(1.1f, 1, 0.97f) : new Vector3(0.97f, 1, 1.1f);
        var half = Config.BoxPushedDuration / 2;
        // Two yoyo loops of half a push each go there and back, so scale and place end where they
        // began.
        _squashAnimationScaleTween =
            Object.TweenScale(squashed, half).From(Vector3.One).WithEase(Ease.OutCubic).WithLoops(2, LoopMode.Yoyo);
        _squashAnimationTransformTween = TweenNudge(0.05f * (Vector3)direction, half).WithEase(Ease.OutCubic).WithLoops(2, LoopMode.Yoyo);
        PlayDragSound();
        PlayPopSound();
    }

    /// <summary>
    /// Completes rather than kills, which leaves the block at full size with its trail hidden.
    /// </summary>
    private void KillAllTween()
    {
        FinishTrail();
        _spawnAnimationTween?.Complete();
        _dispenseAnimationTween?.Complete();
        FinishSquash();
    }

    private void FinishTrail()
    {
        // The growth goes first: its completion creates the shrink tween that the next line
        // finishes.
        _trailExpendTween?.Complete();
        _trailShrinkTween?.Complete();
    }

    private void FinishSquash()
    {
        _squashAnimationScaleTween?.Complete();
        _squashAnimationTransformTween?.Complete();
    }

    private void PlayDragSound() => Contexts.PlayVaried(Config.BoxBeingPushed);

    private void PlayPopSound() => Contexts.audio.CreateGameAudio(Config.BoxSpawnSfx).AddVolume(0.6f);

    private static bool IsAlongZ(Vector3Int direction) => direction.ToDirection() is Direction.North or Direction.South;
}
