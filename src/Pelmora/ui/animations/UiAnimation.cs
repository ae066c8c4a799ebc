namespace Corvane.Ui;

/// <summary>A looping decoration. One that is played while hidden starts when it appears; being hidden stops it for good.</summary>
public abstract class UiAnimation : Behaviour
{
    private bool _isInitialized;
    private bool _isPlaying;

    /// <summary>Whether it has been asked to play.</summary>
    public bool Active { get; private set; }

    public void Play() => Toggle(true);
    public void Stop() => Toggle(false);

    public void Toggle(bool active)
    {
        Active = active;
        if (!_isInitialized)
        {
            Initialize();
            _isInitialized = true;
        }
        else if (active == _isPlaying) return;

        _isPlaying = active && Object.IsActiveInHierarchy;
        if (_isPlaying) StartAnimation();
        else StopAnimation();
    }

    protected override void OnEnable() => Toggle(Active);
    protected override void OnDisable() => Toggle(false);

    protected virtual void Initialize() { }
    protected abstract void StartAnimation();
    protected abstract void StopAnimation();
}
