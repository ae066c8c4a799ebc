/*
 * Opens the skin selector page by page for a player whose stored preferences put skins into
 * different states. Collector builds that player, Open goes to a page, and further steps are added
 * with + to tap, scroll or notify there. One scene leaves the selector out and starts a level, to
 * show the chosen skin on the board.
 */
namespace Pelmora.Tools;

/// <summary>The skin selector's pages, with cells of every kind and in every state, and a board in a skin.</summary>
public sealed class SkinScenes : ISceneList
{
    public IEnumerable<StagedScene> Scenes =>
    [
        new("skins-board", game => game.StartPlaying(), Collector()),
        new("skins-shop", game => game.OpenSkins(), Collector()),
        new("skins-draw", Open(page: 1) + (game => game.Tap("UnlockRandom")), Collector()),
        new("skins-snacks", Open(page: 2), Collector()),
        new("skins-collection", Open(page: 3), Collector()),
        new("skins-collection-end", Open(page: 3) + ScrollToEnd, Collector()),
        new("skins-bought", Open(page: 3) + (game => game.Tap("Skin Heart")), Collector()) { SecondsToSettle = 0.6f },
        new("skins-backgrounds", Open(page: 4), Collector()),
        new("skins-notification", Open(page: 1) + ShowNotification, Collector()) { SecondsToSettle = 1 },
    ];

    private static void ShowNotification(HeadlessGame game)
    {
        // Read from the running game, so the notification follows the table of texts that the
        // scene is staged in.
        var texts = game.Contexts.app.localization.value;
        var notification = NotificationService.Instance.CreateNotification();
        (notification.Title, notification.Body) = (texts.IdleNotificationTitle, texts.IdleNotificationDescription);
        NotificationService.Instance.ScheduleNotification(notification);
    }

    private static Action<HeadlessGame> Open(int page) => game => game.OpenSkins(page);

    /// <summary>
    /// Zero is the far end of this list. Single throws unless exactly one list is on screen, so a
    /// page must be open first.
    /// </summary>
    private static void ScrollToEnd(HeadlessGame game) => game.All<ScrollList>().Single().NormalizedPosition = Vector2.Zero;

    private static GameOptions Collector()
    {
        var preferences = new PreferenceStore();
        preferences.SetInt("Game.Currency", 640);
        preferences.SetString("Pelmora.Skin.Unlocked", "ToyBrick, Dice, Doughnut, Cookie, Gift, Picnic");
        // Gift is the one unlocked skin missing here, which makes it the new one that the player
        // has yet to look at.
        preferences.SetString("Pelmora.Skin.Seen", "ToyBrick, Dice, Doughnut, Cookie, Picnic");
        // Cat is in neither list above, and so stands for a skin that can be had but is not yet
        // owned.
        preferences.SetString("Pelmora.Skin.Unlockable", "Cat");
        // Both selected skins must also be among the unlocked ones above.
        preferences.SetString("Pelmora.Skin.Selected.Blocks", "Doughnut");
        preferences.SetString("Pelmora.Skin.Selected.Backgrounds", "Picnic");
        return new GameOptions { CompletedLevels = 7, Preferences = preferences };
    }
}
