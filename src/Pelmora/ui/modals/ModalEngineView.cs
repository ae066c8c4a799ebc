/*
 * Listens for the TopModal flag of its entity and picks a transition from the modal state that
 * AddModalSystem and RemoveModalSystem write along with it. The transitions here only switch the
 * object on or off and call back at once; AnimatedModalView overrides them to play an animation.
 * Closing goes through the entity: Close flags it destroyed, and OnDestroyed hides the view before
 * cleaning it up.
 */
namespace Corvane.Ui;

/// <summary>The base of screens and popups. It turns its entity's place on the stack into the four transitions.</summary>
public class ModalEngineView : EngineView, ITopModalListener, ITopModalRemovedListener
{
    private readonly List<(UiButtonBase Button, UiButtonBaseDelegate Listener)> _clickListeners = [];

    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        entity.AddTopModalListener(this);
        entity.AddTopModalRemovedListener(this);

        // An entity without a category keeps its listeners but gets no draw band.
        if (!entity.hasModalCategory) return;
        this.InBand(entity.modalCategory.Value switch
        {
            ModalCategory.Screen => DrawOrder.Screens,
            ModalCategory.Popup => DrawOrder.Popups,
            _ => DrawOrder.ModalPopups,
        });
    }

    public override void OnDestroyed(GameEntity entity)
    {
        // Read now, because an animated Hide calls back later, when the entity may have lost its
        // components.
        var isPooled = entity.isPooled;
        Hide(_ => Cleanup(isPooled));
    }

    public virtual void OnTopModal(GameEntity entity)
    {
        if (entity.modalState.Value == ModalState.Resume) Resume();
        else Show();
    }

    public virtual void OnTopModalRemoved(GameEntity entity)
    {
        // A destroyed entity is left to OnDestroyed, which needs the end of Hide for its cleanup;
        // hiding here too would start the transition twice.
        if (entity.modalState.Value == ModalState.Suspend) Suspend();
        else if (!entity.isDestroyed) Hide();
    }

    public virtual void Show(Action<ModalEngineView>? onComplete = null) => SetActive(true, onComplete);
    public virtual void Hide(Action<ModalEngineView>? onComplete = null) => SetActive(false, onComplete);
    public virtual void Suspend(Action<ModalEngineView>? onComplete = null) => SetActive(false, onComplete);
    public virtual void Resume(Action<ModalEngineView>? onComplete = null) => SetActive(true, onComplete);

    /// <summary>Flags the entity destroyed, which is the only way to close a screen or popup.</summary>
    public void Close()
    {
        if (IsLinked && LinkedEntity.isEnabled) LinkedEntity.isDestroyed = true;
    }

    /// <summary>Undoes every <see cref="OnClick"/>.</summary>
    public virtual void RemoveListeners()
    {
        foreach (var (button, listener) in _clickListeners) button.RemoveClickListener(listener);
        _clickListeners.Clear();
    }

    protected void OnClick(UiButtonBase button, Action action)
    {
        // The wrapper is kept in the list because removal needs the same delegate that was added.
        UiButtonBaseDelegate listener = _ => action();
        button.AddClickListener(listener);
        _clickListeners.Add((button, listener));
    }

    private void SetActive(bool isActive, Action<ModalEngineView>? onComplete)
    {
        Object.IsActive = isActive;
        onComplete?.Invoke(this);
    }
}
