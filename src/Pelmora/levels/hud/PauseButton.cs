namespace Corvane.Levels;

/// <summary>Stops the level and opens the main menu.</summary>
public sealed class PauseButton(UiButtonBase button) : HudButton(button)
{
    protected override void OnClick()
    {
        Contexts.gameState.isPause = true;
        Contexts.game.CreateGameScreen(Contexts.app.isActiveGame ? $"{Contexts.app.ActiveGameName} MainMenu" : "MainMenu", isPooled: true);
    }
}
