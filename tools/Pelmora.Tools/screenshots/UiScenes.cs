/*
 * Pictures the screens around the game itself: start, menu, settings, popups and the consent
 * forms. Most scenes are a row of taps on named buttons, built by Taps; a few create a popup or
 * set a flag in the game's contexts directly. The country in the options decides how consent is
 * reached: the German scenes tap its buttons right after the start, the American ones go through
 * Settings and Privacy.
 */
namespace Pelmora.Tools;

/// <summary>The app's own screens and popups.</summary>
public sealed class UiScenes : ISceneList
{
    private static readonly GameOptions InGermany = new() { Country = "DE" };
    /// <summary>With the addresses that a publisher would give, so that every button that leads out of the game is there.</summary>
    private static readonly GameOptions InAmerica = new()
    {
        Country = "US",
        RemoteValues =
        {
            ["App.StorePageUrl"] = "https://store.example/app?id={0}",
            ["App.SocialPageUrl"] = "https://photos.example/pelmora",
            ["App.GdprAccessDataUrl"] = "https://data.example/access",
            ["App.GdprDeleteDataUrl"] = "https://data.example/delete",
        },
    };

    /// <summary>
    /// The splash scene starts with no frames run and settles for 0 seconds, since any more time
    /// would carry the game past it. The main menu needs no steps, as a started game comes to it by
    /// itself.
    /// </summary>
    public IEnumerable<StagedScene> Scenes =>
    [
        new("app-splash", game => game.RunFrames(), new GameOptions { StartFrames = 0 }) { SecondsToSettle = 0 },
        new("app-main-menu", _ => { }),
        new("app-main-menu-returning", ReturnAfterRefusing, InAmerica) { SecondsToSettle = 6 },
        new("app-settings", Taps("Settings", "Vibration"), InAmerica),
        new("app-loading", WaitForLong) { SecondsToSettle = 9 },
        new("app-rating", game => game.Contexts.game.CreateGamePopup("AppRatingPopup", isPooled: false)),
        new("app-offline", game => game.Contexts.game.CreateModalPopup("ReachabilityPopup", isPooled: false)),
        new("app-no-internet", game => game.Contexts.game.CreateGamePopup("NoInternetPopup", isPooled: false)),
        new("consent-first", Taps("Analytics"), InGermany),
        new("consent-details", Taps("Details"), InGermany),
        new("consent-advertising", Taps("AdvertisingDetails"), InGermany),
        new("consent-analytics", Taps("AnalyticsDetails"), InGermany),
        new("consent-policy", Taps("AgeDetails"), InGermany),
        new("consent-opt-out", Taps("Settings", "Privacy"), InAmerica),
        new("consent-confirmation", Taps("Age", "Start", "Save"), InGermany),
        new("consent-access-data", Taps("Settings", "Privacy", "AccessData"), InAmerica),
        new("consent-delete-data", FillInDeletion, InAmerica),
        new("consent-request-failed", FillInDeletion + Taps("Send"), InAmerica),
    ];

    /// <summary>
    /// Taps the buttons in the order given, each of which has to be reachable once the one before
    /// it is tapped.
    /// </summary>
    private static Action<HeadlessGame> Taps(params string[] names) => game => game.Tap(names);

    /// <summary>
    /// Changes the advertising choice, saves and confirms it, and then restarts, so the picture
    /// shows the start that comes after that choice.
    /// </summary>
    private static void ReturnAfterRefusing(HeadlessGame game)
    {
        game.Tap(["Settings", "Privacy", "Advertising", "Save", "Confirm"]);
        game.Restart();
    }

    private static void WaitForLong(HeadlessGame game)
    {
        // The flag comes first because the entity looked up on the next line belongs to it.
        // Nothing here clears it again, so loading still goes on when the picture is taken 9
        // seconds later.
        game.Contexts.app.isAsyncLoading = true;
        game.Contexts.app.asyncLoadingEntity?.isCancelable = true;
    }

    /// <summary>
    /// Stops short of sending, so one scene can show the filled form and another can add the tap on
    /// Send. Email is tapped last because the typing goes to the host and not to a named field.
    /// </summary>
    private static void FillInDeletion(HeadlessGame game)
    {
        game.Tap(["Settings", "Privacy", "DeleteData", "Email"]);
        game.Host.Type("player@example.com");
    }
}
