/*
 * Repaints the whole button from the theme when UiPressable reports a change of state. The three
 * states differ in the alpha they give the canvas group and in whether the relief sinks; the
 * colours are the same in all of them.
 */
namespace Corvane.Ui;

/// <summary>A button of the bar under the board: an icon over a caption, which fades while held or disabled.</summary>
public sealed class UiBottomUiButton(UiImage frame, UiImage icon, UiImage hitArea, UiLabel label, CanvasGroup canvasGroup)
    : UiPlainButton<UiBottomUiButton>(hitArea)
{
    public UiImage Frame => frame;
    public UiImage Icon => icon;
    public UiLabel Label => label;
    public CanvasGroup CanvasGroup => canvasGroup;
    public UiBottomUiButtonStyle Style { get; set; }
    public ButtonRelief? Relief { get; init; }

    public string Text { get => label.Text; set => label.Text = value; }
    public string LocalizeTextKey { get => label.LocalizeTextKey; set => label.LocalizeTextKey = value; }

    /// <summary>
    /// The pitch of 0 makes OnPointerClick skip its sound, so the button is heard on the press
    /// alone.
    /// </summary>
    protected override (AudioClip? Clip, float ClickPitch) Sound => (Look.Sound, 0);

    private UiBottomUiButtonStyleContent Look => Theme.BottomUiButton;

    protected override void UpdateButtonUp() => Paint(alpha: 1);
    protected override void UpdateButtonDown() => Paint(Look.AlphaOnPress, isDown: true);
    protected override void UpdateButtonDisabled() => Paint(Look.AlphaOnDisable);

    private void Paint(float alpha, bool isDown = false)
    {
        (frame.Color, icon.Color, label.Color, canvasGroup.Alpha) = (Look.BorderColor, Look.IconColor, Look.LabelColor, alpha);
        // Comes last, because Follow takes the lip's colour from the face as painted.
        Relief?.Follow(isDown);
    }
}
