/*
 * Adds to IdleStructureView what only buildings have: roof paint, an area sign, a breathing motion
 * and a hint on the empty plot. A new level stops the breathing, lets the base class swap the
 * visual, and starts the breathing again once any level-up sequence has completed. The four
 * affordable and upgradable notices all lead to UpdateHintVisible, which reads the entity afresh
 * instead of trusting the notice.
 */
namespace Corvane.Idle;

/// <summary>Shows a building in the colour of its area. It breathes, and its empty plot carries a hint while it can be built on.</summary>
public sealed class IdleBuildingView(CanvasGroup hintView) : IdleStructureView,
    IIdleStructureAffordableListener, IIdleStructureAffordableRemovedListener,
    IIdleStructureUpgradableListener, IIdleStructureUpgradableRemovedListener
{
    /// <summary>
    /// Has to match the length of IslandPlan.Areas. ColorAt counts by it: area 2 on island 1 takes
    /// colour 6, wrapped to the length of the list.
    /// </summary>
    private const int AreasPerIsland = 4;
    private const float HintFade = 0.2f;

    private readonly MaterialOverrides _overrides = new();
    private Tween? _idleAnimation;
    private bool _hintVisible;
    private Tween? _hintTween;

    public override void Link(Contexts contexts, GameEntity entity)
    {
        // Comes before the base call, which may report a level at once and so start fading the
        // hint in.
        hintView.Alpha = 0;
        base.Link(contexts, entity);
        entity.AddIdleStructureAffordableListener(this);
        entity.AddIdleStructureAffordableRemovedListener(this);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
    }

    public override void OnIdleStructureLevel(GameEntity entity, int value)
    {
        // Breathing and growth both set the scale of the visual's root, so they must not run
        // together.
        _idleAnimation?.Kill();
        base.OnIdleStructureLevel(entity, value);
        UpdateHintVisible();
        if (SpawnAnimation is null) PlayIdleAnimation();
        else SpawnAnimation.OnComplete(PlayIdleAnimation);
    }

    public void OnIdleStructureAffordable(GameEntity entity) => UpdateHintVisible();
    public void OnIdleStructureAffordableRemoved(GameEntity entity) => UpdateHintVisible();
    public void OnIdleStructureUpgradable(GameEntity entity) => UpdateHintVisible();
    public void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateHintVisible();

    /// <summary>The colour of the roofs and awnings of the building at an address.</summary>
    public static Color ColorAt(IdleAddress at, IIdleConfig config) =>
        config.BuildingColors.GetAtIndexWrapped(at.Area + at.Island * AreasPerIsland);

    protected override ObjectTemplate? GetPrefab(int level)
    {
        // Level 0, the empty plot, is never repeated. With three visuals, levels 1 to 3 show their
        // own, level 4 shows 1 again and level 6 shows 3.
        var count = Config.MaxBuildingVisuals;
        var visual = Math.Max(0, level < count ? level : (level - 1) % count + 1);
        return Assets.Load<ObjectTemplate>(cache: true, IdleAssets.BuildingVisual(visual));
    }

    protected override void OnSpawn(SceneObject visual)
    {
        if (visual.Find<IdleBuildingAssetView>() is not { } asset) return;

        // The tint goes into the overrides of this renderer, so the loaded material can serve
        // buildings of other colours.
        _overrides.SetColor(MaterialProperty.Color, ColorAt(Address, Config));
        if (Config.BuildingMaterials.GetAtIndexClamped(LinkedEntity.idleStructureLevel.Value - 1) is { } material)
            asset.RendererToColor.Material = material;
        asset.RendererToColor.Overrides = _overrides;
        Assets.Load<ObjectTemplate>(cache: true, IdleAssets.Sign(Address.Area))?.Instantiate(asset.SignParent);
    }

    /// <summary>
    /// The confetti bursts as the growth begins. The root grows as one piece here, not child by
    /// child.
    /// </summary>
    protected override void AppendSpawnAnimation(Sequence sequence, SceneObject visual) =>
        AppendGrowth(sequence.AppendCallback(() => Contexts.game.CreateEffect(IdleAssets.Confetti, Object.Position)), visual);

    protected override void RemoveListeners()
    {
        LinkedEntity.RemoveIdleStructureAffordableListener(this);
        LinkedEntity.RemoveIdleStructureAffordableRemovedListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableRemovedListener(this);
        base.RemoveListeners();
    }

    private void UpdateHintVisible()
    {
        // The pattern also fails when no entity is linked, which hides the hint.
        var canBeBuilt = LinkedEntity is { isIdleStructureAffordable: true, isIdleStructureUpgradable: true, idleStructureLevel.Value: 0 };
        // Several notices can leave the answer as it was, and returning here keeps them from
        // restarting the fade and the pulse.
        if (canBeBuilt == _hintVisible) return;

        _hintVisible = canBeBuilt;
        hintView.TweenAlpha(canBeBuilt ? 1 : 0, HintFade);
        _hintTween?.Kill();
        if (!canBeBuilt) return;

        // A pulse that was killed may have left the hint at any size between 0.7 and 1.
        hintView.Object.LocalScale = Vector3.One;
        _hintTween = hintView.Object.TweenScale(0.7f, 1).WithEase(Ease.InOutQuad).WithLoops(Tween.Endless, LoopMode.Yoyo);
    }

    private void PlayIdleAnimation()
    {
        _idleAnimation = Tween.Value(0, 1, Config.BuildingAnimationDuration, Breathe)
            .WithEase(Ease.Linear).WithLoops(Tween.Endless, LoopMode.Yoyo).OwnedBy(Object);
        // A random starting point keeps neighbouring buildings from breathing in step.
        _idleAnimation.Seek(RandomService.View.Float());
    }

    private void Breathe(float t)
    {
        var config = Config;
        var up = Maths.Lerp(config.BuildingAnimationYStartScale, config.BuildingAnimationYEndScale,
            config.BuildingAnimationYScaleCurve.Evaluate(t));
        var across = Maths.Lerp(
            config.BuildingAnimationXZStartScale, config.BuildingAnimationXZEndScale, config.BuildingAnimationXZScaleCurve.Evaluate(t));
        Visuals?.LocalScale = new Vector3(across, up, across);
    }
}
