namespace Pelmora;

/// <summary>Puts the app together, in the same way for the window, the tools and the tests.</summary>
public static class PelmoraApp
{
    public static AppIdentity Identity { get; } =
        new("Pelmora", "com.moskeld.pelmora", typeof(PelmoraApp).Assembly.GetName().Version?.ToString(3) ?? "0.0.0");

    /// <summary>The files beside the program, and everything that the areas build in code.</summary>
    public static ResourceCatalog CreateResources()
    {
        var catalog = new ResourceCatalog().AddFolder(Path.Combine(System.AppContext.BaseDirectory, "Resources"));
        CoreContent.Register(catalog);
        UiContent.Register(catalog);
        ServicesContent.Register(catalog);
        PuzzleContent.Register(catalog);
        LevelsContent.Register(catalog);
        DailyTemplates.Register(catalog);
        SkinsContent.Register(catalog);
        SkinScreenTemplate.Register(catalog);
        RewardsContent.Register(catalog);
        IdleContent.Register(catalog);
        return catalog;
    }

    /// <summary>Starts a clean run on the current host. The app initialises in that host's next frame.</summary>
    /// <param name="services">The outside SDKs, or stand-ins for them.</param>
    /// <param name="games">Other games to host than the app's own.</param>
    public static void Boot(OutsideServices services, IReadOnlyList<IGame>? games = null)
    {
        Shared.Clear();
        Contexts.sharedInstance = new Contexts();
        OutsideServices.Instance = services;

        SplashScreenTemplate.Build().SetParent(null);
        new SceneObject("App").With(new AppController(games ?? HostedGames())).SetParent(null);
        new SceneObject("DebugPanelSwitch").With(new DebugPanelSwitch(Contexts.sharedInstance)).KeepAcrossScenes();
    }

    private static IGame[] HostedGames() => [new Pelmora()];
}
