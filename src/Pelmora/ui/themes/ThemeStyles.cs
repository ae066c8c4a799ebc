namespace Corvane.Ui;

/// <summary>The looks of a button.</summary>
public enum UiButtonStyle { Button, Accent1, Decline, Subtle, Light, Accent2, Reward }

/// <summary>The looks of a label.</summary>
public enum UiLabelStyle
{
    Copy,
    Title,
    PopupCopy,
    PopupTitle,
    GdprCopy,
    GdprTitle,
    ButtonText,
    AccentButtonText,
    DeclineButtonText,
    SubtleButtonText,
    LightButtonText,
    InputFieldPopup,
    InputFieldPlaceholderPopup,
}

/// <summary>The looks of a background.</summary>
public enum UiBackgroundStyle { Background, GdprBackground, PopupBackground, AsyncLoadingBackground }

/// <summary>The looks of a button that is only a picture.</summary>
public enum UiImageButtonStyle { Ui }

/// <summary>The looks of a tinted picture.</summary>
public enum UiThemeableImageStyle { Ui }

/// <summary>The looks of a button of the bottom bar.</summary>
public enum UiBottomUiButtonStyle { BottomUiButton }

/// <summary>The looks of a label that stands in the world.</summary>
public enum WorldLabelStyle { Text }
