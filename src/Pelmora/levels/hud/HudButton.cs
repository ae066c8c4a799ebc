namespace Corvane.Levels;

/// <summary>Gives a button of the HUD its action, for as long as it is shown and the level is in play.</summary>
public abstract class HudButton(UiButtonBase button) : Behaviour
{
    protected static Contexts Contexts => Contexts.sharedInstance;

    protected UiButtonBase Button => button;

    protected abstract void OnClick();

    protected override void OnEnable() => button.AddClickListener(Click);
    protected override void OnDisable() => button.RemoveClickListener(Click);

    private void Click(UiButtonBase clicked)
    {
        if (Contexts.game.IsLevelInPlay) OnClick();
    }
}
