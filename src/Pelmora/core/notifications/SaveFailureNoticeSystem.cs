namespace Corvane.Core;

/// <summary>Tells the player, once in a run, that their progress has not reached the disk for a while. The log says why.</summary>
public sealed class SaveFailureNoticeSystem(Contexts contexts) : IExecuteSystem
{
    private bool _hasTold;

    public void Execute()
    {
        if (_hasTold || !Preferences.AreFailingToSave) return;

        _hasTold = true;
        var texts = contexts.app.localization.value;
        var notifications = NotificationService.Instance;
        var notice = notifications.CreateNotification();
        notice.Title = texts.SaveFailedTitle;
        notice.Body = texts.SaveFailedDescription;
        notifications.ScheduleNotification(notice);
    }
}
