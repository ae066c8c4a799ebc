namespace Corvane.Ui;

/// <summary>Hides the game's HUD while a screen or popup is open, or anything else asks for it.</summary>
public sealed class GameUiFeature : Feature
{
    public GameUiFeature(Contexts contexts)
    {
        Add(new GameUiBlockersSystem(contexts));
        Add(new DefaultGameUiBlockersSystem(contexts));
        Add(new GameUiModalStackBlockerSystem(contexts));
    }
}
