/*
 * Gathers the colours, sprites, music, text styles and animation settings of a theme behind
 * getters. InitThemesSystem puts each theme on an app entity together with its Id. The interface
 * has no defaults, so a theme must supply every member, and a new member has to be added to all
 * themes. Only the members typed as nullable may return null.
 */
namespace Corvane.Ui;

/// <summary>One complete look of the app's UI. Durations are in seconds.</summary>
public interface IThemeConfig
{
    Color AsyncLoadingInnerColor { get; }
    Color AsyncLoadingOuterColor { get; }
    float AsyncLoadingFadeInDuration { get; }
    /// <summary>
    /// Null means that the theme brings no music, so a reader must check before playing it.
    /// </summary>
    AudioClip? Music { get; }
    UiBottomUiButtonStyleContent BottomUiButton { get; }
    Color CameraBackgroundColor { get; }
    Color SplashScreenLogoColor { get; }

    UiBackgroundStyleContent Background { get; }
    UiBackgroundStyleContent GdprBackground { get; }
    UiBackgroundStyleContent PopupBackground { get; }
    UiBackgroundStyleContent AsyncLoadingBackground { get; }

    UiButtonStyleContent Button { get; }
    UiButtonStyleContent Accent1Button { get; }
    UiButtonStyleContent DeclineButton { get; }
    UiButtonStyleContent SubtleButton { get; }
    UiButtonStyleContent LightButton { get; }
    UiButtonStyleContent Accent2Button { get; }
    UiButtonStyleContent RewardButton { get; }
    UiThemeableImageStyleContent UiThemeableImage { get; }
    UiImageButtonStyleContent UiImageButton { get; }
    /// <summary>
    /// Unlike the other button styles this may be null, so a reader needs a way to do without it.
    /// </summary>
    UiImageButtonStyleContent? PlayButton { get; }

    UiLabelStyleContent Copy { get; }
    UiLabelStyleContent Title { get; }
    UiLabelStyleContent PopupCopy { get; }
    UiLabelStyleContent PopupTitle { get; }
    UiLabelStyleContent GdprCopy { get; }
    UiLabelStyleContent GdprTitle { get; }
    UiLabelStyleContent ButtonText { get; }
    UiLabelStyleContent AccentButtonText { get; }
    UiLabelStyleContent DeclineButtonText { get; }
    UiLabelStyleContent SubtleButtonText { get; }
    UiLabelStyleContent LightButtonText { get; }
    UiLabelStyleContent InputFieldPopup { get; }
    UiLabelStyleContent InputFieldPlaceholderPopup { get; }
    /// <summary>
    /// Not nullable: a theme with nothing to overwrite returns an empty array.
    /// </summary>
    UiLabelFontOverwrite[] FontOverwrite { get; }

    Sprite PopupSprite { get; }
    Color PopupColor { get; }
    float PopupAnimationBlur { get; }
    float PopupAnimationDuration { get; }
    Easing PopupAnimationEase { get; }
    float ScreenAnimationDuration { get; }
    Easing ScreenAnimationEase { get; }

    Sprite ScrollbarSprite { get; }
    Color ScrollbarColor { get; }

    Sprite SwitchOuterSprite { get; }
    Sprite SwitchInnerSprite { get; }
    Sprite SwitchKnobSprite { get; }
    /// <summary>
    /// Only the inner part has separate on and off colours; the outer part and the knob differ just
    /// between enabled and disabled.
    /// </summary>
    Color SwitchOuterColor { get; }
    Color SwitchInnerOnColor { get; }
    Color SwitchInnerOffColor { get; }
    Color SwitchKnobColor { get; }
    Color SwitchOuterDisabledColor { get; }
    Color SwitchInnerDisabledOnColor { get; }
    Color SwitchInnerDisabledOffColor { get; }
    Color SwitchKnobDisabledColor { get; }

    WorldLabelStyleContent WorldText { get; }
    /// <summary>
    /// World labels have their own overwrite type, so an entry in FontOverwrite does not cover
    /// them.
    /// </summary>
    WorldLabelFontOverwrite[] WorldFontOverwrite { get; }
    Color BannerBackgroundColor { get; }

    /// <summary>The name under which the choice of this theme is stored.</summary>
    string Id { get; }
}
