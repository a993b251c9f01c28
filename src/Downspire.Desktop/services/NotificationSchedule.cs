using System.Text.Json;

namespace Downspire.Desktop;

/// <summary>Keeps the scheduled notifications in a file, and shows those that fall due while the program runs.</summary>
public sealed class NotificationSchedule : INotifications
{
    private const string FileName = "notifications.json";

    private readonly IServiceFiles files;
    private readonly TimeProvider clock;
    private readonly Action<NotificationRequest> show;
    private readonly List<ScheduledNotification> pending;
    private int lastId;
    private bool changed;

    public NotificationSchedule(IServiceFiles files, TimeProvider clock, Action<NotificationRequest> show)
    {
        (this.files, this.clock, this.show) = (files, clock, show);
        pending = Parse(files.Read(FileName));
        lastId = pending.Select(entry => entry.Id).DefaultIfEmpty().Max();

        // A reminder to come back is pointless to someone who just has.
        changed = pending.RemoveAll(entry => entry.Due <= clock.GetUtcNow()) > 0;
    }

    public int Schedule(NotificationRequest request)
    {
        var now = clock.GetUtcNow();
        var delay = Math.Clamp(request.DelaySeconds, 0, (long)(DateTimeOffset.MaxValue - now).TotalSeconds - 1);
        pending.Add(new ScheduledNotification(++lastId, now.AddSeconds(delay), request));
        changed = true;
        return lastId;
    }

    public void Cancel(int id) => changed |= pending.RemoveAll(entry => entry.Id == id) > 0;

    public void CancelAll() => changed |= pending.RemoveAll(_ => true) > 0;

    /// <summary>Shows what is due, and writes the schedule once however often it has changed.</summary>
    public void Update()
    {
        while (FirstDue() is { } due)
        {
            Cancel(due.Id);
            Cancel(due.Request.CancelId);
            show(due.Request);
        }

        if (changed)
            files.Write(FileName, JsonSerializer.Serialize(pending, DesktopJson.Default.ListScheduledNotification));
        changed = false;
    }

    private static List<ScheduledNotification> Parse(string? text)
    {
        try
        {
            var entries = text is null ? null : JsonSerializer.Deserialize(text, DesktopJson.Default.ListScheduledNotification);
            return entries?.FindAll(entry => entry?.Request is not null) ?? [];
        }
        catch (JsonException)
        {
            // Nothing is lost: the game works the schedule out from its save.
            return [];
        }
    }

    private ScheduledNotification? FirstDue()
    {
        foreach (var entry in pending)
        {
            if (entry.Due <= clock.GetUtcNow())
                return entry;
        }

        return null;
    }
}

internal sealed record ScheduledNotification(int Id, DateTimeOffset Due, NotificationRequest Request);
