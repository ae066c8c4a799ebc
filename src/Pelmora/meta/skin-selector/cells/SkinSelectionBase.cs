/*
 * Keeps one cell in step with its skin's entity and decides what a tap does. Link subscribes to
 * the skin's events, stores its data and draws the cell; later events redraw only what they touch.
 * A tap wears an owned skin, and otherwise goes to TryToUnlock, which subclasses override and from
 * which they reach UnlockAndApply. A subclass that adds a listener in Link has to drop it in
 * RemoveListeners, which Unlink calls.
 */
namespace Corvane.Meta;

/// <summary>A skin's cell in the selector. It shows whether the skin is owned, worn and new, and a tap puts an owned one on.</summary>
public class SkinSelectionBase(SkinSelectionView view) : EngineView,
    ISkinUnlockedListener, ISkinUnlockedRemovedListener, ISkinSeenListener, ISkinSeenRemovedListener, IAnySkinSelectedListener
{
    public bool UnlockBorderActive { set => view.UnlockBorder.IsActive = value; }

    protected SkinSelectionView View => view;
    protected GameContext Game => Contexts.game;
    protected ISkinConfig Config => Contexts.config.skin;

    /// <summary>Outlasts the link, for an unlock that arrives after the selector has moved on.</summary>
    private SkinData Data { get => field ?? throw new InvalidOperationException("The cell has no skin yet."); set; }

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddSkinUnlockedListener(this);
        entity.AddSkinUnlockedRemovedListener(this);
        entity.AddSkinSeenListener(this);
        entity.AddSkinSeenRemovedListener(this);
        entity.AddAnySkinSelectedListener(this);

        Data = entity.skinData.Value;
        name = $"Skin {Data.Id}";
        view.Icon.Sprite = Data.Icon;
        view.Name.Text = contexts.app.localization.value[Data.LocalizedName];
        // This virtual call runs inside the base Link, before a subclass has done the rest of its
        // own, so overrides may rely only on the entity and on constructor arguments.
        RefreshView();
    }

    public override void Unlink()
    {
        if (IsLinked && LinkedEntity.isEnabled) RemoveListeners(LinkedEntity);
        base.Unlink();
    }

    /// <summary>
    /// Goes by Data and not by LinkedEntity, so it also works after the cell is unlinked. Marking
    /// the skin as seen takes the new mark away.
    /// </summary>
    public void ApplySkin()
    {
        Game.SelectSkin(Data);
        Game.EntityOf(Data).isSkinSeen = true;
    }

    public void OnSkinUnlocked(GameEntity entity) => RefreshView();
    public void OnSkinUnlockedRemoved(GameEntity entity) => RefreshView();
    public void OnSkinSeen(GameEntity entity) => UpdateSeen();
    public void OnSkinSeenRemoved(GameEntity entity) => UpdateSeen();
    /// <summary>
    /// The arguments are ignored: each cell looks up the selection for its own type again, so a new
    /// choice of blocks leaves the chosen background marked.
    /// </summary>
    public void OnAnySkinSelected(GameEntity entity, string type, string id) => UpdateSelected();

    protected override void OnWake() => view.Button.AddClickListener(_ => OnClicked());

    // Being hidden, as when its page is turned, has stopped the mark.
    protected override void OnEnable()
    {
        if (IsLinked) UpdateSeen();
    }

    protected virtual void RemoveListeners(GameEntity skin)
    {
        skin.RemoveSkinUnlockedListener(this);
        skin.RemoveSkinUnlockedRemovedListener(this);
        skin.RemoveSkinSeenListener(this);
        skin.RemoveSkinSeenRemovedListener(this);
        skin.RemoveAnySkinSelectedListener(this);
    }

    protected virtual void RefreshView()
    {
        view.Lock.IsActive = !LinkedEntity.isSkinUnlocked;
        view.Outline.IsActive = LinkedEntity.isSkinUnlocked;
        UpdateSeen();
        UpdateSelected();
    }

    protected void OnClicked()
    {
        if (LinkedEntity.isSkinUnlocked) ApplySkin();
        else TryToUnlock();
    }

    /// <summary>What a tap does while the skin is locked.</summary>
    protected virtual void TryToUnlock() { }

    protected void UnlockAndApply()
    {
        var skin = Game.EntityOf(Data);
        (skin.isSkinUnlocked, skin.isSkinUnlockable) = (true, false);
        ApplySkin();
    }

    private void UpdateSelected() => view.Selected.IsActive = Game.SelectedSkin(Data.Type) == Data;

    private void UpdateSeen() =>
        view.Animations.Toggle(LinkedEntity is { isSkinUnlocked: true, isSkinSeen: false } && Data.Id != Contexts.config.theme.Id);
}
