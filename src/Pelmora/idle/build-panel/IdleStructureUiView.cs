/*
 * Keeps a card in step with the structure it is linked to. Link subscribes to the structure's
 * components and then draws everything once; from then on each listener method redraws the section
 * that its component affects, reading LinkedEntity and not the value passed in. The sections are
 * level with picture, next config, and visibility, and subclasses extend them by overriding the
 * Update methods. A click ends in OnBuy, which by default only sets a flag on the structure.
 */
namespace Corvane.Idle;

/// <summary>The pieces that every card has. The lists hold what shows in each state of the structure.</summary>
public sealed record CardParts(
    Image Icon, UiLabel Level, Graphic LevelProgress, UiLabel RequiredLevel, UiLabel ExperienceGain, UiButton BuyButton)
{
    /// <summary>
    /// Maxed and locked are switched separately, so a part that depends on both has to be nested,
    /// as a card's Offer is within its Next.
    /// </summary>
    public List<SceneObject> EnabledOnNotMaxed { get; } = [];
    public List<SceneObject> EnabledOnMaxed { get; } = [];
    public List<SceneObject> EnabledOnUnlocked { get; } = [];
    public List<SceneObject> EnabledOnLocked { get; } = [];
}

/// <summary>
/// A card of the build panel. It follows one structure: its level, what the next level brings, and whether that can be had.
/// </summary>
public abstract class IdleStructureUiView(CardParts parts) : VisitView,
    IIdleStructureLevelListener, IIdleStructureMaxLevelListener, IIdleStructureNextConfigListener,
    IIdleStructureUpgradableListener, IIdleStructureUpgradableRemovedListener, IIdleStructureMaxedListener,
    IIdleStructureMaxedRemovedListener, IIdleStructureLockedListener, IIdleStructureLockedRemovedListener
{
    protected CardParts Parts => parts;
    protected IdleAddress Address => IdleAddress.Of(LinkedEntity);

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddIdleStructureLevelListener(this);
        entity.AddIdleStructureMaxLevelListener(this);
        entity.AddIdleStructureNextConfigListener(this);
        entity.AddIdleStructureUpgradableListener(this);
        entity.AddIdleStructureUpgradableRemovedListener(this);
        entity.AddIdleStructureMaxedListener(this);
        entity.AddIdleStructureMaxedRemovedListener(this);
        entity.AddIdleStructureLockedListener(this);
        entity.AddIdleStructureLockedRemovedListener(this);

        // The first drawing reads level, maximum level and next config directly, so the structure
        // needs all three before it is linked. These calls reach a subclass's overrides before its
        // own Link goes on.
        UpdateLevel();
        UpdateNextConfig();
        UpdateState();
    }

    public void OnIdleStructureLevel(GameEntity entity, int value) => UpdateLevel();
    public void OnIdleStructureMaxLevel(GameEntity entity, int value) => UpdateLevel();
    public void OnIdleStructureNextConfig(GameEntity entity, IdleStructureConfig value) => UpdateNextConfig();
    public void OnIdleStructureUpgradable(GameEntity entity) => UpdateState();
    public void OnIdleStructureUpgradableRemoved(GameEntity entity) => UpdateState();
    public void OnIdleStructureMaxed(GameEntity entity) => UpdateState();
    public void OnIdleStructureMaxedRemoved(GameEntity entity) => UpdateState();
    public void OnIdleStructureLocked(GameEntity entity) => UpdateState();
    public void OnIdleStructureLockedRemoved(GameEntity entity) => UpdateState();

    protected static void ShowProgress(UiLabel label, Graphic bar, int done, int needed)
    {
        label.Text = $"{done} / {needed}";
        // 3 of 4 gives "3 / 4" and a bar at 0.75.
        bar.FillAmount = Maths.InverseLerp(0, needed, done);
    }

    protected virtual void OnBuy()
    {
        // Upgradable is looked at again at the moment of the click. Nothing is drawn here: the
        // card changes when the components it listens to do.
        if (LinkedEntity.isIdleStructureUpgradable) LinkedEntity.doIdleBuyStructureUpgrade = true;
    }

    protected void UpdateLevel()
    {
        // Shows the level on offer and not the present one: a decoration at 2 of 5 loads picture
        // 3, and at 5 of 5 stays with 5. The maximum matters too, so both level listeners come
        // here.
        parts.Icon.Sprite = CardPictures.Load(LinkedEntity, Config);
        UpdateProgress();
    }

    protected virtual void UpdateProgress()
    {
        var (level, maxLevel) = (LinkedEntity.idleStructureLevel.Value, LinkedEntity.idleStructureMaxLevel.Value);
        var texts = Contexts.app.localization.value;
        parts.Level.Text = level >= maxLevel ? texts.IdleStructureMaxLevel : texts.IdleStructureLevel($"{level}", $"{maxLevel}");
        // Level 2 of 5 fills 0.4 of the bar. IdleDecorationUiView overrides this method to show
        // its video count instead.
        parts.LevelProgress.FillAmount = Maths.InverseLerp(0, maxLevel, level);
    }

    protected virtual void UpdateNextConfig()
    {
        var next = LinkedEntity.idleStructureNextConfig.Value;
        parts.ExperienceGain.Text = $"{next.Experience}";
        // Shown one higher than it is stored: 4 reads as 5.
        parts.RequiredLevel.Text = $"{next.RequiredLevel + 1}";
    }

    protected virtual void UpdateState()
    {
        var structure = LinkedEntity;
        parts.BuyButton.Object.IsActive = structure.isIdleStructureUpgradable;
        parts.EnabledOnMaxed.ForEach(part => part.IsActive = structure.isIdleStructureMaxed);
        parts.EnabledOnNotMaxed.ForEach(part => part.IsActive = !structure.isIdleStructureMaxed);
        parts.EnabledOnLocked.ForEach(part => part.IsActive = structure.isIdleStructureLocked);
        parts.EnabledOnUnlocked.ForEach(part => part.IsActive = !structure.isIdleStructureLocked);
    }

    /// <summary>
    /// The lambda calls the virtual OnBuy, so a subclass's own way of buying is used.
    /// </summary>
    protected override void OnWake() => parts.BuyButton.AddClickListener(_ => OnBuy());

    protected override void RemoveListeners()
    {
        // Has to match the list in Link one for one, and to run while LinkedEntity still gives the
        // structure.
        LinkedEntity.RemoveIdleStructureLevelListener(this);
        LinkedEntity.RemoveIdleStructureMaxLevelListener(this);
        LinkedEntity.RemoveIdleStructureNextConfigListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableListener(this);
        LinkedEntity.RemoveIdleStructureUpgradableRemovedListener(this);
        LinkedEntity.RemoveIdleStructureMaxedListener(this);
        LinkedEntity.RemoveIdleStructureMaxedRemovedListener(this);
        LinkedEntity.RemoveIdleStructureLockedListener(this);
        LinkedEntity.RemoveIdleStructureLockedRemovedListener(this);
    }
}
