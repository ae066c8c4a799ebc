namespace Corvane.Ui;

/// <summary>Stands beside every widget. It holds the widget's enabled state and the theme, and tells it when either changes.</summary>
public sealed class UiElement : Behaviour, IAnyThemeConfigListener
{
    private IThemeConfig? _theme;
    private ConfigEntity? _listener;

    /// <summary>While false the widget keeps the looks that its template gave it.</summary>
    public bool IsThemeable { get; set; } = true;

    /// <summary>Whether the widget can be used. A disabled one is still shown and still follows the theme.</summary>
    public new bool IsEnabled
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            Delegate?.OnEnabledChanged(value);
            foreach (var child in Object.GetTopLevelChildren()) child.Delegate?.OnParentEnabledChanged(value);
        }
    } = true;

    /// <summary>The chain ends at the first parent that has no element.</summary>
    public bool IsEnabledInHierarchy => IsEnabled && (Object.Parent?.Find<UiElement>()?.IsEnabledInHierarchy ?? true);

    public IThemeConfig Theme => _theme ??= Contexts.sharedInstance.config.theme;
    public IUiElementDelegate? Delegate => field ??= Object.Find<IUiElementDelegate>();

    public void OnAnyThemeConfig(ConfigEntity entity, IThemeConfig value)
    {
        _theme = value;
        Delegate?.OnThemeChanged(value);
    }

    protected override void OnEnable()
    {
        _listener = Contexts.sharedInstance.config.CreateListenerEntity(this);
        _listener.AddAnyThemeConfigListener(this);
    }

    protected override void OnDisable()
    {
        _theme = null;
        _listener?.DestroyListenerEntity(this);
        _listener = null;
    }
}
