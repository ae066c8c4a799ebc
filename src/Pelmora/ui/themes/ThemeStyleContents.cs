namespace Corvane.Ui;

/// <summary>One look of a button. Its sound plays on a press, and again on the click unless the pitch is 0.</summary>
public sealed record UiButtonStyleContent(
    Sprite Sprite, Color UpColor, Color DownColor, Color DisabledColor, UiLabelStyle LabelStyle, AudioClip? Sound, float Pitch);

/// <summary>One look of a label, whose text shrinks from the largest size until it fits.</summary>
public sealed record UiLabelStyleContent(Font Font, Color Color, float MaxSize);

/// <summary>One look of a background; without a sprite it is a plain colour.</summary>
public sealed record UiBackgroundStyleContent(Sprite? Sprite, Color Color);

/// <summary>The look of a button that is only a picture.</summary>
public sealed record UiImageButtonStyleContent(Color UpColor, Color DownColor, Color DisabledColor, AudioClip? Sound, float Pitch);

/// <summary>The look of a button of the bottom bar.</summary>
public sealed record UiBottomUiButtonStyleContent(
    AudioClip? Sound, Color BorderColor, Color IconColor, Color LabelColor, float AlphaOnPress, float AlphaOnDisable);

/// <summary>The look of a tinted picture.</summary>
public sealed record UiThemeableImageStyleContent(Color Color);

/// <summary>The look of a label that stands in the world.</summary>
public sealed record WorldLabelStyleContent(Font Font, Material? Material, Color Color, float MaxSize);

/// <summary>The font that labels use in one language, whatever their style says.</summary>
public sealed record UiLabelFontOverwrite(Font Font, string Language);

/// <summary>The font that labels in the world use in one language, whatever their style says.</summary>
public sealed record WorldLabelFontOverwrite(Font Font, Material? Material, string Language);
