namespace Downspire.Engine;

public interface INotifications
{
    /// <summary>Schedules a notification and answers its id.</summary>
    int Schedule(NotificationRequest request);

    void Cancel(int id);

    void CancelAll();
}

public sealed record NotificationRequest
{
    public long DelaySeconds { get; init; }

    public string Title { get; init; } = "";

    public string Subtitle { get; init; } = "";

    public string Ticker { get; init; } = "";

    /// <summary>Alpha, red, green and blue, from the highest byte down.</summary>
    public int AccentColor { get; init; }

    public string LargeIcon { get; init; } = "";

    public string SmallIcon { get; init; } = "";

    public bool Sound { get; init; }

    public bool Vibration { get; init; }

    /// <summary>The notification that is withdrawn when this one is shown; -1 for none.</summary>
    public int CancelId { get; init; } = -1;
}
