namespace Corvane.Ui;

/// <summary>Runs the latest go-back action when the back key goes down.</summary>
public sealed class GoBackSystem(Contexts contexts) : IInitializeSystem, IExecuteSystem
{
    public void Initialize() => contexts.app.SetGoBackActions([]);

    public void Execute()
    {
        if (Keyboard.WasPressed(Key.Back) && contexts.app.goBackActions.Value is [.., var latest]) latest();
    }
}
