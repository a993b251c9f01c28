using System.ComponentModel;
using System.Diagnostics;

namespace Downspire.Desktop;

internal static class DesktopNotifier
{
    /// <summary>Hands a notification to the desktop's notifier, when there is one.</summary>
    public static void Show(NotificationRequest request)
    {
        var silence = $"--hint=boolean:suppress-sound:{(request.Sound ? "false" : "true")}";
        try
        {
            Process.Start("notify-send", ["--app-name=Downspire", silence, "--", request.Title, request.Subtitle]).Dispose();
        }
        catch (Win32Exception)
        {
            // This desktop has none. The gift waits on the tower all the same.
        }
    }
}
