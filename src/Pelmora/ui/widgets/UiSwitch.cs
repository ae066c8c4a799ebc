/*
 * Holds an on/off state and shows it by the knob's position and the inner picture's colour.
 * Clicks, and presses dragged off the switch, lead through Toggle to SetIsToggled, which stores
 * the state, restyles and then tells the listeners. Notices from the element restyle as well, but
 * without motion, sound or listeners.
 */
namespace Corvane.Ui;

/// <summary>Hears whenever a switch is set, by the player or by code.</summary>
public delegate void UiSwitchClickDelegate(UiSwitch uiSwitch);

/// <summary>An on/off switch, toggled by a click or by dragging its knob off it.</summary>
public sealed class UiSwitch(UiImage outer, UiImage inner, UiImage knob)
    : UiWidget, IHandlesClick, IHandlesPointerDown, IHandlesPointerUp, IHandlesPointerExit
{
    private UiSwitchClickDelegate? _toggleListeners;
    private bool _isPointerDown;
    private Tween? _knobTween;
    private Tween? _fillTween;

    public UiImage Outer => outer;
    public UiImage Inner => inner;
    public UiImage Knob => knob;
    public float ToggleDuration { get; init; } = 0.18f;
    public Vector2 ToggleOnPosition { get; init; }
    public Vector2 ToggleOffPosition { get; init; }
    public bool IsToggled { get; private set; } = true;

    public void AddToggleListener(UiSwitchClickDelegate listener) => _toggleListeners += listener;
    public void RemoveToggleListener(UiSwitchClickDelegate listener) => _toggleListeners -= listener;
    public void RemoveAllToggleListeners() => _toggleListeners = null;

    public void Toggle() => SetIsToggled(!IsToggled, animated: true);

    /// <summary>
    /// Does not compare with the old state, so listeners are called even when nothing changed. Code
    /// that only loads a setting can pass false for animated to skip motion, sound and haptics.
    /// </summary>
    public void SetIsToggled(bool isToggled, bool animated)
    {
        // Has to come first, because the restyle and the listeners read the new state from the
        // property.
        IsToggled = isToggled;
        Restyle(animated);
        if (animated)
        {
            Contexts.audio.CreateAppAudio(Theme.Button.Sound);
            Contexts.app.CreateEntity().isTapticSelectionFeedback = true;
        }

        _toggleListeners?.Invoke(this);
    }

    /// <summary>
    /// A press on a disabled switch is not remembered, so dragging off it does nothing.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _isPointerDown = UiElement.IsEnabledInHierarchy;

    // A mouse hovers: without this, a press that a list took over would toggle the switch whenever the pointer next left it.
    public void OnPointerUp(PointerEvent pointer) => _isPointerDown = false;

    public void OnPointerClick(PointerEvent pointer)
    {
        // Cleared before toggling, so that the pointer leaving later does not count the same press
        // twice.
        _isPointerDown = false;
        if (UiElement.IsEnabledInHierarchy) Toggle();
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        // Leaving with the press still held counts as a click, which is how dragging the knob off
        // toggles the switch.
        if (_isPointerDown) OnPointerClick(pointer);
    }

    public override void UpdateState() => Restyle(animated: false);

    private void Restyle(bool animated)
    {
        // A knob still sliding would otherwise overwrite the position set below.
        _knobTween?.Kill();
        var position = IsToggled ? ToggleOnPosition : ToggleOffPosition;
        if (animated) _knobTween = knob.Rect.TweenAnchoredPosition(position, ToggleDuration);
        else knob.Rect.AnchoredPosition = position;

        // The knob has already been placed by now, since its position shows the state and not the
        // theme; only sprites and colours are skipped.
        if (!UiElement.IsThemeable) return;

        var theme = Theme;
        (outer.Sprite, inner.Sprite, knob.Sprite) = (theme.SwitchOuterSprite, theme.SwitchInnerSprite, theme.SwitchKnobSprite);
        var isEnabled = UiElement.IsEnabledInHierarchy;
        outer.Color = isEnabled ? theme.SwitchOuterColor : theme.SwitchOuterDisabledColor;
        knob.Color = isEnabled ? theme.SwitchKnobColor : theme.SwitchKnobDisabledColor;
        var on = isEnabled ? theme.SwitchInnerOnColor : theme.SwitchInnerDisabledOnColor;
        var off = isEnabled ? theme.SwitchInnerOffColor : theme.SwitchInnerDisabledOffColor;

        // Stops a running fill, which would carry on towards the colour of the earlier state or
        // theme.
        _fillTween?.Kill();
        if (animated) _fillTween = inner.Image.TweenColor(IsToggled ? on : off, ToggleDuration);
        else inner.Color = IsToggled ? on : off;
    }
}
