namespace Corvane.Ui;

/// <summary>Covers the start until a game is ready, and is drawn in none of its frames.</summary>
public sealed class SplashScreenView : Behaviour, ILateFrameStep
{
    // The game is ready in the frame in which its first screen shows, while the frame's systems run: too late for this frame's
    // events, which would leave the splash under that screen for one frame.
    public void OnLateFrame()
    {
        if (Contexts.sharedInstance.app.isGameReady) Object.Destroy();
    }
}
