using System.Globalization;

namespace Downspire;

/// <summary>Reminds the player of the daily gift: when it falls due, and a few times after.</summary>
public sealed class LocalNotifications : SceneSingleton<LocalNotifications>
{
    private const int NoNotification = -1;
    private const int Grey = unchecked((int)0xFF444444);

    public static bool NotificationSound(DateTime time) => time.Hour is >= GameVars.NotificationSoundStart and < GameVars.NotificationSoundEnd;

    public void ReScheduleAll()
    {
        CancelAllNotifications();
        var due = SaveGame.Instance.NextGiftTime;

        // A gift that was never scheduled is due at the end of time, after which there is no room for reminders.
        if (due < DateTime.MaxValue - GameVars.Reminders[^1])
            ScheduleReminders(due);
        SaveGame.Instance.Save();
    }

    /// <summary>Schedules one reminder, which takes the one with <paramref name="cancelId"/> out of the tray, and returns its id.</summary>
    public int ScheduleNotification(NotificationConfig config, DateTime time, int cancelId)
    {
        var audible = NotificationSound(config.Time);
        var id = Platform.Notifications.Schedule(new NotificationRequest
        {
            DelaySeconds = (int)(time - Clock.Now).TotalSeconds,
            Title = "Downspire",
            Subtitle = config.Message,
            Ticker = config.Message,
            AccentColor = Grey,
            LargeIcon = "ic_large_default",
            SmallIcon = "ic_stat_default",
            Sound = audible,
            Vibration = audible,
            CancelId = cancelId,
        });
        SaveGame.Instance.AndroidNotifications += FormattableString.Invariant($"{id},");
        return id;
    }

    public void CancelAllNotifications()
    {
        foreach (var id in SaveGame.Instance.AndroidNotifications.Split(','))
            CancelNotification(id);
        SaveGame.Instance.AndroidNotifications = "";
        Platform.Notifications.CancelAll();
    }

    public void CancelNotification(string id)
    {
        if (int.TryParse(id, CultureInfo.InvariantCulture, out var number))
            Platform.Notifications.Cancel(number);
    }

    private void ScheduleReminders(DateTime due)
    {
        var previous = NoNotification;
        foreach (var time in GameVars.Reminders.Select(offset => due + offset).Prepend(due).Where(time => Clock.Now < time))
        {
            var gift = GiftManager.Instance.Choose(time);
            var message = Localization.Get(gift.NotificationKey).Replace("{name}", gift.DisplayName);
            previous = ScheduleNotification(new NotificationConfig(time, message), time, previous);
        }
    }

    public readonly record struct NotificationConfig(DateTime Time, string Message);
}
