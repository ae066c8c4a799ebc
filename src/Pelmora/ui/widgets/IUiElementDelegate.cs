namespace Corvane.Ui;

/// <summary>How a <see cref="UiElement"/> talks to the widget on its object.</summary>
public interface IUiElementDelegate
{
    T? GetComponent<T>() where T : class;
    void OnEnabledChanged(bool isEnabled);
    void OnParentEnabledChanged(bool isEnabled);
    void OnThemeChanged(IThemeConfig theme);
}

/// <summary>A widget that answers every such notice by restyling itself.</summary>
public interface IRestyled : IUiElementDelegate, ISceneNode
{
    void UpdateState();

    T? IUiElementDelegate.GetComponent<T>() where T : class => Object.Find<T>();
    void IUiElementDelegate.OnEnabledChanged(bool isEnabled) => UpdateState();
    void IUiElementDelegate.OnParentEnabledChanged(bool isEnabled) => UpdateState();
    void IUiElementDelegate.OnThemeChanged(IThemeConfig theme) => UpdateState();
}
