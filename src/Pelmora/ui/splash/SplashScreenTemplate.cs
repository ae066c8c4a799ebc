namespace Corvane.Ui;

/// <summary>The splash screen. It stands before any theme or text is loaded, so it uses neither.</summary>
public static class SplashScreenTemplate
{
    public static SceneObject Build()
    {
        var root = new SceneObject("SplashScreen").InBand(DrawOrder.Splash);
        root.AddUiImage("Background", "Backdrop");
        root.AddCard("Plate", radius: 72).Sized(1008, 276).Offset(0, 120).AddLogo().Offset(0, -6);
        return root.With(new SplashScreenView());
    }
}
