namespace Corvane.Levels;

/// <summary>Gives a button of the HUD its action, for as long as it is shown.</summary>
public abstract class HudButton(UiButtonBase button) : Behaviour
{
    protected static Contexts Contexts => Contexts.sharedInstance;

    protected abstract void OnClick(UiButtonBase clicked);

    protected override void OnEnable() => button.AddClickListener(OnClick);
    protected override void OnDisable() => button.RemoveClickListener(OnClick);
}
