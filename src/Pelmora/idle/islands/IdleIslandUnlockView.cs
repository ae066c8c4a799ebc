/*
 * Plays a barrier's opening from one of two starts: the unlocked notice while the view is linked,
 * or a link to an island that opened unseen. Both run the same sequence, which moves the camera,
 * waits, rumbles, squashes and bursts. The island is marked as seen in the burst at the end, so a
 * run cut short before it plays again at the next link.
 */
namespace Corvane.Idle;

/// <summary>The barrier before a locked island. It bursts once, in the player's sight, when that island has opened.</summary>
public class IdleIslandUnlockView : VisitView, IIdleIslandUnlockedListener
{
    private Sequence? _unlockAnimation;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleIslandUnlockedListener(this);
        if (!entity.isIdleIslandUnlocked) return;

        if (entity.isIdleIslandUnlockSeen) Object.IsActive = false;
        else UnlockAnimation();
    }

    public virtual void OnIdleIslandUnlocked(GameEntity entity) => UnlockAnimation();

    protected override void RemoveListeners() => LinkedEntity.RemoveIdleIslandUnlockedListener(this);

    protected override void OnDestroy()
    {
        _unlockAnimation?.Kill();
        base.OnDestroy();
    }

    private void UnlockAnimation()
    {
        (Object.IsActive, Object.LocalScale) = (true, Vector3.One);
        // A second start ends the first, so that two sequences never drive the same scale.
        _unlockAnimation?.Kill();
        // Read once, so that the release names the very focus and zoom that the request did.
        var (focus, zoom) = (Object.Position, Config.StructureZoomOnLevelUp);
        _unlockAnimation = Tween.Sequence()
            .AppendCallback(() => Contexts.game.FocusIdleCamera(focus, zoom))
            .AppendInterval(1)
            .AppendCallback(Rumble)
            .Append(Tween.Value(0, 1, Config.IslandUnlockAnimationDuration, Squash).WithEase(Ease.Linear))
            .AppendCallback(Burst)
            .OnKill(() => Contexts.game.ReleaseIdleCameraFrom(focus, zoom));
    }

    private void Rumble()
    {
        Contexts.audio.CreateGameAudio(Config.SfxLevelUp);
        Contexts.Impact(ImpactFeedback.Light);
    }

    private void Squash(float t)
    {
        // Time runs evenly from 0 to 1, so the curves alone shape the squash.
        var across = Config.IslandUnlockAnimationXZScaleCurve.Evaluate(t);
        Object.LocalScale = new Vector3(across, Config.IslandUnlockAnimationYScaleCurve.Evaluate(t), across);
    }

    private void Burst()
    {
        Contexts.game.CreateEffect(IdleAssets.Confetti, Object.Position);
        Contexts.audio.CreateGameAudio(Config.SfxBuildStructure);
        Contexts.Impact(ImpactFeedback.Medium);
        Object.IsActive = false;
        LinkedEntity.isIdleIslandUnlockSeen = true;
    }
}
