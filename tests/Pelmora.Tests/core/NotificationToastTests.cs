/*
 * Opens a screen, lets a notification appear and checks that its card overlaps none of the named
 * header controls. Both areas are taken in screen coordinates, so controls from different parts of
 * the scene can be compared directly.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class NotificationToastTests
{
    [Theory]
    [InlineData("skins", "Back", "Title", "CoinCounter")]
    [InlineData("idle world", "Leave", "Level", "CoinCounter")]
    [InlineData("level", "Pause", "Restart", "Level", "CoinCounter")]
    public void AToastKeepsClearOfTheHeader(string screen, params string[] header)
    {
        using var game = new HeadlessGame(new GameOptions { CompletedLevels = 3 });
        if (screen == "skins") game.OpenSkins();
        else if (screen == "idle world") game.OpenIdleWorld();
        else game.StartPlaying();
        game.RunSeconds(2);

        // No delivery time is set; the card has to be there within the second that follows.
        var notification = NotificationService.Instance.CreateNotification();
        (notification.Title, notification.Body) = ("Your coins are ready!", game.Contexts.app.localization.value.IdleNotificationDescription);
        NotificationService.Instance.ScheduleNotification(notification);
        game.RunSeconds(1);

        var card = game.All<RoundedBox>().Single(box => box.Object.Name == "Card" && box.Object.Parent?.Name == "NotificationToast").Rect.ScreenArea;
        foreach (var name in header)
        {
            // A node is found once for each of its behaviours, hence Distinct. Several nodes may
            // share a name, and the one reaching the highest Y is compared.
            var control = game.All<Behaviour>().Select(behaviour => behaviour.Object).Where(node => node.Name == name).Distinct()
                .Select(node => node.Rect.ScreenArea).MaxBy(area => area.Max.Y);
            // Two areas overlap only if they do so on both axes; edges that merely touch pass.
            Assert.False(card.Y < control.Max.Y && control.Y < card.Max.Y && card.X < control.Max.X && control.X < card.Max.X,
                $"The toast covers the {screen}'s {name}.");
        }
    }
}
