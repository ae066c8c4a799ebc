namespace Corvane.Ui;

/// <summary>
/// Moves a screen or popup between its poses, and keeps its listeners and its go-back action in step with them.
/// The newest transition wins, and starts from wherever the last one had got to.
/// </summary>
public abstract class UiTransition : UiWidget
{
    private Sequence? _running;
    private Action? _goBackAction;

    /// <summary>Without an active one, neither the back key nor a swipe closes the view.</summary>
    public UiImageButton? BackButton { get; init; }

    public GameEntity? LinkedEntity => Object.Find<EntityLink>()?.Entity;
    public bool CanGoBack => BackButton is { Object.IsActive: true } && LinkedEntity is { isEnabled: true };

    /// <summary>A show or resume has finished, and nothing has begun since: the controls are listening.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>The latest show. A view may add motions of its own to it, or complete it at once.</summary>
    public Sequence ShowTween { get => field ?? throw new InvalidOperationException($"\"{Object}\" has not been shown yet."); private set; }

    /// <summary>
    /// What the back key does while the view is open. With none the key reaches the action registered before, which a view that this
    /// one covers refuses (see <see cref="GoBack"/>).
    /// </summary>
    protected abstract Action? GoBackAction { get; }

    private IModalDelegate? Delegate => field ??= Object.Find<IModalDelegate>();

    public void Show(Action<UiTransition>? onComplete = null) => ShowTween = Enter(ModalState.Show, onComplete);
    public void Resume(Action<UiTransition>? onComplete = null) => Enter(ModalState.Resume, onComplete);

    /// <summary>The go-back action stays, so that it is the latest again once the view above has gone.</summary>
    public void Suspend(Action<UiTransition>? onComplete = null) => Leave(ModalState.Suspend, onComplete);

    public void Hide(Action<UiTransition>? onComplete = null)
    {
        if (_goBackAction is not null) Contexts.app.goBackActions.Value.Remove(_goBackAction);
        _goBackAction = null;
        Leave(ModalState.Hide, onComplete);
    }

    /// <summary>
    /// Closes the view, unless another of its stack covers it: the back key never acts on what the player cannot see, so that a screen
    /// that offers no way back keeps it from the one under it.
    /// </summary>
    public void GoBack()
    {
        if (LinkedEntity is { isEnabled: true, isTopModal: true } entity) entity.isDestroyed = true;
    }

    public virtual void KillTweens() => _running?.Kill();

    /// <summary>Fills the sequence with the motion to the pose that the transition ends in.</summary>
    protected abstract void Move(Sequence sequence, ModalState transition);

    protected void StopListening()
    {
        IsAtRest = false;
        BackButton?.RemoveAllClickListeners();
        Delegate?.RemoveListeners();
    }

    private Sequence Enter(ModalState transition, Action<UiTransition>? onComplete)
    {
        // A view that was opened under another is never shown, only resumed, and needs its action just the same.
        if (_goBackAction is null && GoBackAction is { } action) Contexts.app.goBackActions.Value.Add(_goBackAction = action);

        return Play(transition).OnComplete(() =>
        {
            if (!IsAtRest) StartListening();
            onComplete?.Invoke(this);
        });
    }

    private void Leave(ModalState transition, Action<UiTransition>? onComplete)
    {
        StopListening();
        Play(transition).OnComplete(() => onComplete?.Invoke(this));
    }

    private Sequence Play(ModalState transition)
    {
        KillTweens();
        Move(_running = Tween.Sequence().OwnedBy(Object), transition);
        return _running;
    }

    private void StartListening()
    {
        IsAtRest = true;
        BackButton?.AddClickListener(_ => GoBack());
        Delegate?.AddListeners();
    }
}
