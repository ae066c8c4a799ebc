namespace Corvane.Ui;

/// <summary>A text that follows the language by its key, and the theme by its style.</summary>
public abstract class BaseLabel(Label label) : UiWidget, IAnyLocalizationListener
{
    private readonly Font _initialFont = label.Font;
    private string _localizeTextKey = "";
    private AppEntity? _listener;

    public Label Label => label;

    /// <summary>Switch it off for a label that code fills, or its key's text comes back whenever it appears.</summary>
    public bool IsLocalizable { get; set; } = true;

    public string LocalizeTextKey
    {
        get => _localizeTextKey;
        set
        {
            _localizeTextKey = value;
            Localize();
        }
    }

    public string Text { get => label.Text; set => SetText(value); }
    public Color Color { get => label.Color; set => label.Color = value; }

    /// <summary>Takes a text that is written anew, as a countdown's, only when it differs from the one shown.</summary>
    public void Show(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(label.Text)) Text = new string(text);
    }

    protected static string Language => Contexts.app.hasLanguage ? Contexts.app.language.Value : Device.Current.Language.ToString();

    public void OnAnyLocalization(AppEntity entity, Localization value) => Localize();

    /// <summary>The font of the current language if the theme names one; else the given one, or if not themeable the label's own.</summary>
    public Font GetFont(Font font) => FindLanguageFont() ?? (UiElement.IsThemeable ? font : _initialFont);

    protected abstract Font? FindLanguageFont();
    protected abstract void SetText(string text);

    protected override void OnEnable()
    {
        _listener = Contexts.app.CreateListenerEntity(this);
        _listener.AddAnyLocalizationListener(this);
        base.OnEnable();
        Localize();
    }

    protected override void OnDisable()
    {
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }

    private void Localize()
    {
        if (IsLocalizable && Contexts.app.hasLocalization) SetText(Contexts.app.localization.value[_localizeTextKey]);
    }
}
