namespace Corvane.Ui;

/// <summary>Covers the start until a game is ready.</summary>
public sealed class SplashScreenView : Behaviour, IAnyGameReadyListener
{
    private AppEntity? _appListener;

    public void OnAnyGameReady(AppEntity entity) => Object.Destroy();

    protected override void OnStart()
    {
        _appListener = Contexts.sharedInstance.app.CreateListenerEntity(this);
        _appListener.AddAnyGameReadyListener(this);
    }

    protected override void OnDestroy() => _appListener?.DestroyListenerEntity(this);
}
