namespace Corvane.Idle;

/// <summary>
/// The screen of a visit's buttons and coin counter. While it is open the back key lets a selected area go, which closes the build
/// panel, and otherwise leaves the world, as the back button does.
/// </summary>
public sealed class IdleUiView : EngineView
{
    public override void Link(Contexts contexts, GameEntity entity)
    {
        base.Link(contexts, entity);
        contexts.app.goBackActions.Value.Add(GoBack);
    }

    public override void OnDestroyed(GameEntity entity)
    {
        Contexts.app.goBackActions.Value.Remove(GoBack);
        base.OnDestroyed(entity);
    }

    private void GoBack()
    {
        var game = Contexts.game;
        if (game.hasIdleAreaSelected)
        {
            game.DeselectIdleArea();
            game.ReleaseIdleCamera();
        }
        else game.CreateEntity().isIdleCloseWorld = true;
    }
}
