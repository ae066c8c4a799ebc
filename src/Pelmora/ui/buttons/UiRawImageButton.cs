/*
 * Writes the theme's colour for up, down or disabled straight to the texture when UiPressable
 * changes state, and reads the theme afresh each time, so a changed theme shows at the next such
 * call.
 */
namespace Corvane.Ui;

/// <summary>A button that is a texture, which the theme tints.</summary>
public sealed class UiRawImageButton(UiRawImage image, UiImage hitArea) : UiPlainButton<UiRawImageButton>(hitArea)
{
    public UiRawImage Image => image;
    public UiImageButtonStyle Style { get; set; }

    protected override (AudioClip? Clip, float ClickPitch) Sound => (Theme.UiImageButton.Sound, Theme.UiImageButton.Pitch);

    protected override void UpdateButtonUp() => image.Color = Theme.UiImageButton.UpColor;
    protected override void UpdateButtonDown() => image.Color = Theme.UiImageButton.DownColor;
    protected override void UpdateButtonDisabled() => image.Color = Theme.UiImageButton.DisabledColor;
}
