namespace Corvane.Ui;

/// <summary>The splash screen. It stands before any theme or text is loaded, so it uses neither.</summary>
public static class SplashScreenTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject("SplashScreen").InBand(DrawOrder.Splash);
        root.AddUiImage("Background", "Backdrop");
        root.AddCard("Emblem", radius: 96).Sized(384).Offset(0, 252).AddIcon("AppIcon", 372);
        root.AddLogo().Offset(0, -108).LocalScale = new Vector3(0.92f);
        return root.With(new SplashScreenView());
    }
}
