/*
 * Follows notifications from scheduling to the toast on screen, in a headless game with bare
 * options that each test gets for itself. Schedule builds a notification due some seconds ahead on
 * the game's clock, and the tests then run game time and look at what the service and the screen
 * show.
 */
using Pelmora.Tools;

namespace Pelmora.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly HeadlessGame _game = new(BareApp.Options);

    private static NotificationService Service => NotificationService.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DueNotificationsAreShownInTurnUntilTappedOrTimedOut()
    {
        Schedule(1, "Replaced", seconds: 1);
        Schedule(1, "First", seconds: 5);
        Schedule(2, "Cancelled", seconds: 1);
        Schedule(3, "Second", seconds: 5);
        Service.CancelNotification(2);

        // The second notification with id 1 replaces the first, and id 2 is cancelled, so nothing
        // is left that is due after one second.
        _game.RunSeconds(4.9f);
        Assert.Null(Service.Manager.Shown);

        _game.RunSeconds(0.5f);
        _game.Tap("First");
        // First and Second fall due together, but Second has to wait until First is tapped away.
        Assert.InRange(_game.RunUntil(() => _game.Shows("Second")), 1, 60);
        Assert.DoesNotContain(_game.All<Label>(), label => label.Overflows);
        // Second is never tapped and must go by itself.
        _game.RunUntil(() => !_game.Shows("NotificationToast"));
        Assert.Empty(Service.Manager.Scheduled);
    }

    [Fact]
    public void ThePermissionIsCheckedAtEverySessionAndWithoutItNothingIsShown()
    {
        _game.RunFrames(2);
        // The default of -1 tells a permission never stored from one stored as 0.
        Assert.Equal(1, _game.Preferences.GetInt("Corvane.Notification.Permission", -1));

        _game.Device.AreNotificationsEnabled = false;
        // The changed device setting is read again on the return from the pause.
        _game.PauseAndResume();
        Schedule(1, "Unwanted", seconds: 0);
        _game.RunFrames(2);

        Assert.Equal(0, _game.Preferences.GetInt("Corvane.Notification.Permission", -1));
        Assert.False(_game.Shows("Unwanted"));
    }

    private void Schedule(int id, string title, int seconds)
    {
        var notification = Service.CreateNotification();
        (notification.Id, notification.Title, notification.DeliveryTime) = (id, title, _game.Clock.Now.AddSeconds(seconds));
        notification.Body = _game.Contexts.app.localization.value.IdleNotificationDescription;
        Service.ScheduleNotification(notification);
    }
}
