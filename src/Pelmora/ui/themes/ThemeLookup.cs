/*
 * Turns a style into the matching record of a theme, through three overloads of Get that the
 * compiler tells apart by the enum's type. Each switch names every style except the first of its
 * enum, which the discard arm serves. That arm also takes values outside the enum, so a lookup
 * does not throw, and a new style without an arm quietly gets the base look.
 */
namespace Corvane.Ui;

/// <summary>Finds the record of a theme that a style selects.</summary>
public static class ThemeLookup
{
    extension(IThemeConfig theme)
    {
        // The record names a label style in turn, which can be passed to the label overload to
        // find the look of the button's text.
        public UiButtonStyleContent Get(UiButtonStyle style) => style switch
        {
            UiButtonStyle.Accent1 => theme.Accent1Button,
            UiButtonStyle.Decline => theme.DeclineButton,
            UiButtonStyle.Subtle => theme.SubtleButton,
            UiButtonStyle.Light => theme.LightButton,
            UiButtonStyle.Accent2 => theme.Accent2Button,
            UiButtonStyle.Reward => theme.RewardButton,
            _ => theme.Button,
        };

        public UiLabelStyleContent Get(UiLabelStyle style) => style switch
        {
            UiLabelStyle.Title => theme.Title,
            UiLabelStyle.PopupCopy => theme.PopupCopy,
            UiLabelStyle.PopupTitle => theme.PopupTitle,
            UiLabelStyle.GdprCopy => theme.GdprCopy,
            UiLabelStyle.GdprTitle => theme.GdprTitle,
            UiLabelStyle.ButtonText => theme.ButtonText,
            UiLabelStyle.AccentButtonText => theme.AccentButtonText,
            UiLabelStyle.DeclineButtonText => theme.DeclineButtonText,
            UiLabelStyle.SubtleButtonText => theme.SubtleButtonText,
            UiLabelStyle.LightButtonText => theme.LightButtonText,
            UiLabelStyle.InputFieldPopup => theme.InputFieldPopup,
            UiLabelStyle.InputFieldPlaceholderPopup => theme.InputFieldPlaceholderPopup,
            _ => theme.Copy,
        };

        // UiBackground deconstructs the result into sprite and colour; the sprite may be null,
        // which leaves a plain colour.
        public UiBackgroundStyleContent Get(UiBackgroundStyle style) => style switch
        {
            UiBackgroundStyle.GdprBackground => theme.GdprBackground,
            UiBackgroundStyle.PopupBackground => theme.PopupBackground,
            UiBackgroundStyle.AsyncLoadingBackground => theme.AsyncLoadingBackground,
            _ => theme.Background,
        };
    }
}
