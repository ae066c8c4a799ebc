namespace Pelmora;

/// <summary>Shows an effect where its entity says, and destroys that entity when the effect's time is up.</summary>
public class EffectView(float duration) : EngineView
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _initial;
    private Tween? _destroyTween;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        Object.LocalPosition = entity.hasEffectPosition ? entity.effectPosition.Value : _initial.Position;
        Object.LocalRotation = entity.hasEffectRotation ? entity.effectRotation.Value : _initial.Rotation;
        Object.LocalScale = entity.hasEffectScale ? entity.effectScale.Value : _initial.Scale;
        _destroyTween = Tween.Delay(duration, () => entity.isDestroyed = true, scaled: true).OwnedBy(Object);

        // Only now that the object is in its place: particles start where it stands.
        foreach (var particles in Object.FindAll<ParticleEffect>()) particles.Play();
    }

    public override void OnDestroyed(GameEntity entity)
    {
        _destroyTween?.Kill();
        Object.KeepAcrossScenes();
        base.OnDestroyed(entity);

        // In its pool the view must not remember an entity that the store will hand to someone else.
        Unlink();
    }

    protected override void OnWake()
    {
        _initial = (Object.LocalPosition, Object.LocalRotation, Object.LocalScale);
        if (Object.Parent is null) Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (!IsLinked) return;

        var entity = LinkedEntity;
        Unlink();
        if (entity.isEnabled) entity.Destroy();
    }
}
