namespace Corvane.Ui;

/// <summary>The base of the widgets: one restyles itself when it appears, and whenever its element reports a change.</summary>
public abstract class UiWidget : Behaviour, IRestyled
{
    public UiElement UiElement => field ??= Object.UiElement;

    protected static Contexts Contexts => Contexts.sharedInstance;
    protected IThemeConfig Theme => UiElement.Theme;

    public abstract void UpdateState();

    protected override void OnEnable() => UpdateState();
}
