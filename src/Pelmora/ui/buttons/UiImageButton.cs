/*
 * Tints a picture as UiPressable moves it between up, down and disabled; the inherited Paint sets
 * the colour and then lets the relief, if any, follow.
 */
namespace Corvane.Ui;

/// <summary>A button that is a picture, which the theme tints.</summary>
public sealed class UiImageButton : UiButtonBase
{
    /// <summary>
    /// Whatever colour the caller gave the hit area is lost here.
    /// </summary>
    public UiImageButton(UiImage image, UiImage hitArea) : base(image) => (HitArea = hitArea).Color = Color.Clear;

    public UiImage HitArea { get; }
    public UiImageButtonStyle Style { get; set; }

    protected override (AudioClip? Clip, float ClickPitch) Sound => (Look.Sound, Look.Pitch);

    private UiImageButtonStyleContent Look => Theme.UiImageButton;

    protected override void UpdateButtonUp() => Paint(Look.UpColor);
    protected override void UpdateButtonDown() => Paint(Look.DownColor, isDown: true);
    protected override void UpdateButtonDisabled() => Paint(Look.DisabledColor);
}
