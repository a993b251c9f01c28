using Downspire.Desktop;

namespace Downspire.Playtest;

/// <summary>Keeps all that the game asks of the platform. Native calls are also answered, by the desktop's own bridge.</summary>
public sealed class RecordingServices(IServiceFiles files, Deployment deployment) : INativeBridge, IGamesService, INotifications
{
    private int lastNotification;

    public NativeBridge Bridge { get; } = new(files, deployment);

    public List<(string Method, string? Argument)> NativeCalls { get; } = [];

    public bool SignedIn { get; set; } = true;

    public List<(string Id, double Percent)> Reports { get; } = [];

    /// <summary>The notifications that are scheduled and not cancelled, by id.</summary>
    public SortedDictionary<int, NotificationRequest> Notifications { get; } = [];

    public List<string> OpenedAddresses { get; } = [];

    public PlatformServices ForHost() => new(this, this, this, deployment, OpenedAddresses.Add);

    void INativeBridge.Call(string method, string? argument)
    {
        NativeCalls.Add((method, argument));
        Bridge.Call(method, argument);
    }

    void IGamesService.ReportProgress(string id, double percent) => Reports.Add((id, percent));

    int INotifications.Schedule(NotificationRequest request)
    {
        Notifications[++lastNotification] = request;
        return lastNotification;
    }

    void INotifications.Cancel(int id) => Notifications.Remove(id);

    void INotifications.CancelAll() => Notifications.Clear();
}
