namespace Downspire.Engine;

/// <summary>The wall clock and calendar, in local time.</summary>
public static class Clock
{
    public static DateTime Now => Runtime.Current.Host.Clock.GetLocalNow().DateTime;
}
