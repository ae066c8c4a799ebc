/*
 * Holds one theme as data that is set at creation and only read afterwards. Widgets and
 * transitions reach it through IThemeConfig: ThemeLookup picks the button, label and background
 * records by style, while UiSwitch, UiScrollView, UiPopup and UiScreen read their sprites, colours
 * and timings directly. Members marked required must be given in an object initializer; the others
 * fall back to null, zero or an empty array. ThemeUserDataSystem uses the id to save the choice
 * and to find the theme again.
 */
namespace Corvane.Ui;

/// <summary>One theme of "Themes Config".</summary>
public sealed class PrefabThemeConfig : SearchableDataAsset, IThemeConfig
{
    public Color AsyncLoadingInnerColor { get; init; }
    public Color AsyncLoadingOuterColor { get; init; }
    public float AsyncLoadingFadeInDuration { get; init; }
    public AudioClip? Music { get; init; }
    public required UiBottomUiButtonStyleContent BottomUiButton { get; init; }
    public Color CameraBackgroundColor { get; init; }
    public Color SplashScreenLogoColor { get; init; }

    public required UiBackgroundStyleContent Background { get; init; }
    public required UiBackgroundStyleContent GdprBackground { get; init; }
    /// <summary>
    /// UiPopupBackground also reads this directly: the alpha of its colour is how strongly the
    /// dimming ends up covering what lies beneath.
    /// </summary>
    public required UiBackgroundStyleContent PopupBackground { get; init; }
    public required UiBackgroundStyleContent AsyncLoadingBackground { get; init; }

    /// <summary>
    /// Besides being a look of its own, this is what the lookup returns for a style without an arm,
    /// and its sound is the one a switch plays when it toggles with animation.
    /// </summary>
    public required UiButtonStyleContent Button { get; init; }
    public required UiButtonStyleContent Accent1Button { get; init; }
    public required UiButtonStyleContent DeclineButton { get; init; }
    public required UiButtonStyleContent SubtleButton { get; init; }
    public required UiButtonStyleContent LightButton { get; init; }
    public required UiButtonStyleContent Accent2Button { get; init; }
    public required UiButtonStyleContent RewardButton { get; init; }
    public required UiThemeableImageStyleContent UiThemeableImage { get; init; }
    public required UiImageButtonStyleContent UiImageButton { get; init; }
    public UiImageButtonStyleContent? PlayButton { get; init; }

    public required UiLabelStyleContent Copy { get; init; }
    public required UiLabelStyleContent Title { get; init; }
    public required UiLabelStyleContent PopupCopy { get; init; }
    public required UiLabelStyleContent PopupTitle { get; init; }
    public required UiLabelStyleContent GdprCopy { get; init; }
    public required UiLabelStyleContent GdprTitle { get; init; }
    public required UiLabelStyleContent ButtonText { get; init; }
    public required UiLabelStyleContent AccentButtonText { get; init; }
    public required UiLabelStyleContent DeclineButtonText { get; init; }
    public required UiLabelStyleContent SubtleButtonText { get; init; }
    public required UiLabelStyleContent LightButtonText { get; init; }
    public required UiLabelStyleContent InputFieldPopup { get; init; }
    public required UiLabelStyleContent InputFieldPlaceholderPopup { get; init; }
    /// <summary>
    /// The empty default means no language replaces the font that a label's style names.
    /// </summary>
    public UiLabelFontOverwrite[] FontOverwrite { get; init; } = [];

    public required Sprite PopupSprite { get; init; }
    public Color PopupColor { get; init; }
    public float PopupAnimationBlur { get; init; }
    /// <summary>
    /// Times the popup both ways as well as the fade-out of the dimming behind it, whose fade-in is
    /// 1.5 times as fast: 0.3 here gives 0.2 there.
    /// </summary>
    public float PopupAnimationDuration { get; init; }
    /// <summary>
    /// Shapes only the growth of a popup that comes in; its fade and its shrinking on the way out
    /// are left without this ease.
    /// </summary>
    public required Easing PopupAnimationEase { get; init; }
    public float ScreenAnimationDuration { get; init; }
    /// <summary>
    /// Applies to slides that play by themselves. A swipe scrubs a linear slide instead, so that
    /// the screen keeps pace with the pointer.
    /// </summary>
    public required Easing ScreenAnimationEase { get; init; }

    public required Sprite ScrollbarSprite { get; init; }
    public Color ScrollbarColor { get; init; }

    public required Sprite SwitchOuterSprite { get; init; }
    public required Sprite SwitchInnerSprite { get; init; }
    public required Sprite SwitchKnobSprite { get; init; }
    public Color SwitchOuterColor { get; init; }
    public Color SwitchInnerOnColor { get; init; }
    public Color SwitchInnerOffColor { get; init; }
    public Color SwitchKnobColor { get; init; }
    /// <summary>
    /// The disabled colours apply when the switch itself or an element above it in the chain is
    /// disabled.
    /// </summary>
    public Color SwitchOuterDisabledColor { get; init; }
    public Color SwitchInnerDisabledOnColor { get; init; }
    public Color SwitchInnerDisabledOffColor { get; init; }
    public Color SwitchKnobDisabledColor { get; init; }

    public required WorldLabelStyleContent WorldText { get; init; }
    public WorldLabelFontOverwrite[] WorldFontOverwrite { get; init; } = [];
    public Color BannerBackgroundColor { get; init; }
    /// <summary>
    /// The saved choice of theme is this text, so renaming an id makes a choice saved under the old
    /// one fall back to the theme called "Default".
    /// </summary>
    public required string Id { get; init; }
}
