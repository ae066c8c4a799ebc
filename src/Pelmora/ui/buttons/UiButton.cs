namespace Corvane.Ui;

/// <summary>A button with a text, in one of the theme's styles.</summary>
public sealed class UiButton(UiImage image, UiLabel label) : UiButtonBase(image)
{
    public UiLabel Label => label;

    /// <summary>Shows at the next restyle.</summary>
    public UiButtonStyle Style { get; set; }

    public string Text { get => label.Text; set => label.Text = value; }
    public string LocalizeTextKey { get => label.LocalizeTextKey; set => label.LocalizeTextKey = value; }

    protected override (AudioClip? Clip, float ClickPitch) Sound => (Look.Sound, Look.Pitch);

    private UiButtonStyleContent Look => Theme.Get(Style);

    protected override void UpdateButtonUp() => Paint(Look.UpColor);
    protected override void UpdateButtonDown() => Paint(Look.DownColor, isDown: true);
    protected override void UpdateButtonDisabled() => Paint(Look.DisabledColor);

    protected override void Paint(Color color, bool isDown = false)
    {
        Image.Sprite = Look.Sprite;
        base.Paint(color, isDown);

        // The label stands on the face, too deep to hear of the button's changes by itself.
        label.Style = Look.LabelStyle;
        label.UpdateState();
        label.OutlineAgainst(color);
    }
}
