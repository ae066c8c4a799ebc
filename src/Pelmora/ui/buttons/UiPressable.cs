namespace Corvane.Ui;

/// <summary>What every kind of button shares: three looks, a sound on press and on click, and the rule for when it responds.</summary>
public abstract class UiPressable : UiWidget, IHandlesPointerDown, IHandlesPointerUp, IHandlesClick
{
    private bool _isDown;

    public bool IsInteractable { get; set; } = true;
    public bool RespondsToInteraction => IsInteractable && HasClickListeners && UiElement.IsEnabledInHierarchy;

    protected abstract bool HasClickListeners { get; }

    /// <summary>The sound of a press, and the pitch at which a click repeats it; at 0 it does not.</summary>
    protected abstract (AudioClip? Clip, float ClickPitch) Sound { get; }

    public override void UpdateState()
    {
        _isDown = false;
        if (!UiElement.IsThemeable) return;

        if (UiElement.IsEnabledInHierarchy) UpdateButtonUp();
        else UpdateButtonDisabled();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!RespondsToInteraction) return;

        _isDown = UiElement.IsThemeable;
        if (_isDown) UpdateButtonDown();
        Contexts.audio.CreateAppAudio(Sound.Clip);
    }

    // A button that lost its listeners while it was held comes up all the same.
    public void OnPointerUp(PointerEvent pointer)
    {
        if (_isDown) UpdateButtonUp();
        _isDown = false;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!RespondsToInteraction) return;

        if (Sound is (var clip, not 0 and var pitch)) Contexts.audio.CreateAppAudio(clip).AddPitch(pitch);
        NotifyClickListeners();
    }

    protected abstract void NotifyClickListeners();
    protected abstract void UpdateButtonUp();
    protected abstract void UpdateButtonDown();
    protected abstract void UpdateButtonDisabled();
}
