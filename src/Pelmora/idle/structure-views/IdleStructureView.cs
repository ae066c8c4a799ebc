/*
 * Keeps the visual of a structure in line with the level on its entity. Link adds the listeners
 * and replays the values already there; each level then goes through GetPrefab, Instantiate and
 * OnSpawn, and from the second notice on through PlayLevelUp. Subclasses choose the template and
 * may change how it is dressed and how it grows. At most one level-up sequence runs at a time, and
 * killing it also cleans up after it.
 */
namespace Corvane.Idle;

/// <summary>
/// Shows a structure at its level. The first level that it is told appears at once; for each later one the camera flies in,
/// and the new visual grows in place of the old.
/// </summary>
public abstract class IdleStructureView : VisitView,
    IIdleStructureConfigListener, IIdleStructureLevelListener, IIdleStructureMaxLevelListener
{
    /// <summary>
    /// Turns true after the first level notice, even if that level had no template.
    /// </summary>
    private bool _playAnimation;

    public SceneObject? Visuals { get; private set; }

    public IdleAddress Address => IdleAddress.Of(LinkedEntity);

    /// <summary>The level-up sequence that was built last.</summary>
    protected Sequence? SpawnAnimation { get; private set; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.ReplacePosition3(Object.Position);
        entity.AddIdleStructureConfigListener(this);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        // These handlers are virtual, so an override runs here before the rest of the subclass's
        // own Link.
        if (entity.hasIdleStructureConfig) OnIdleStructureConfig(entity, entity.idleStructureConfig.Value);
        if (entity.hasIdleStructureLevel) OnIdleStructureLevel(entity, entity.idleStructureLevel.Value);
        if (entity.hasIdleStructureMaxLevel) OnIdleStructureMaxLevel(entity, entity.idleStructureMaxLevel.Value);
    }

    public virtual void OnIdleStructureConfig(GameEntity entity, IdleStructureConfig value) { }

    public virtual void OnIdleStructureLevel(GameEntity entity, int value)
    {
        // Must come before the swap. If level 2 arrives while the camera flies in for level 1, the
        // kill destroys the visual of level 0, and the still hidden one of level 1 becomes the
        // previous visual.
        SpawnAnimation?.Kill();
        // Without a template the old visual stays.
        if (GetPrefab(value) is { } template)
        {
            var previous = Visuals;
            Visuals = template.Instantiate(Object);
            OnSpawn(Visuals);
            if (_playAnimation) PlayLevelUp(previous, Visuals);
        }

        _playAnimation = true;
    }

    public virtual void OnIdleStructureMaxLevel(GameEntity entity, int value) { }

    protected abstract ObjectTemplate? GetPrefab(int level);

    protected virtual void OnSpawn(SceneObject visual) { }

    /// <summary>Unless a view says otherwise, each piece of the visual grows where it stands.</summary>
    protected virtual void AppendSpawnAnimation(Sequence sequence, SceneObject visual) => AppendGrowth(sequence, visual.Children.ToArray());

    protected void AppendGrowth(Sequence sequence, params SceneObject[] pieces)
    {
        void Scale(float scale)
        {
            foreach (var piece in pieces) piece.LocalScale = new Vector3(scale);
        }

        var curve = Config.IdleBuildingSpawnScaleCurve;
        // The scale is set to zero when the sequence gets here, not while it is being built.
        sequence.AppendCallback(() => Scale(0))
            .Append(Tween.Value(0, 1, Config.IdleBuildingSpawnScaleDuration, t => Scale(curve.Evaluate(t))));
    }

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveIdleStructureConfigListener(this);
        LinkedEntity.RemoveIdleStructureLevelListener(this);
        LinkedEntity.RemoveIdleStructureMaxLevelListener(this);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SpawnAnimation?.Kill();
    }

    private void PlayLevelUp(SceneObject? previous, SceneObject visual)
    {
        Contexts.game.DeselectIdleArea();
        visual.IsActive = false;
        // Held in locals so that the release names the same focus and zoom as the request did.
        var (focus, zoom) = (Object.Position, Config.StructureZoomOnLevelUp);
        SpawnAnimation = Tween.Sequence()
            .AppendCallback(() => Contexts.game.FocusIdleCamera(focus, zoom))
            .AppendInterval(1)
            .AppendCallback(() =>
            {
                previous?.Destroy();
                visual.IsActive = true;
                Contexts.audio.CreateGameAudio(Config.SfxBuildStructure);
                Contexts.Impact(ImpactFeedback.Medium);
            })
            .OnKill(() =>
            {
                // A kill in the first second comes before the swap above, so the old visual has to
                // be removed here too.
                previous?.Destroy();
                Contexts.game.ReleaseIdleCameraFrom(focus, zoom);
            });
        // Appended last, so growth starts only once the visual has been made active.
        AppendSpawnAnimation(SpawnAnimation, visual);
    }
}
