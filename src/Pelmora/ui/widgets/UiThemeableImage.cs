/*
 * Takes its tint from the theme on being enabled and at every notice from its element, which
 * arrives through the default methods of IRestyled because its base is UiImage and not UiWidget.
 */
namespace Corvane.Ui;

/// <summary>A picture tinted by the theme.</summary>
public sealed class UiThemeableImage(Image image) : UiImage(image), IRestyled
{
    public UiThemeableImageStyle Style { get; set; }

    public void UpdateState()
    {
        if (this.UiElement.IsThemeable) Color = this.UiElement.Theme.UiThemeableImage.Color;
    }

    protected override void OnEnable() => UpdateState();
}
