namespace Downspire.Engine;

/// <summary>The services that the host offers the game.</summary>
public static class Platform
{
    public static INativeBridge Native => Services.Native;

    public static IGamesService Games => Services.Games;

    public static INotifications Notifications => Services.Notifications;

    public static Deployment Deployment => Services.Deployment;

    /// <inheritdoc cref="Host.IsDesktop"/>
    public static bool IsDesktop => Runtime.Current.Host.IsDesktop;

    private static PlatformServices Services => Runtime.Current.Host.Services;

    /// <summary>Shows an https address, or one of the pages that come with the program, in the player's browser.</summary>
    public static void OpenAddress(string address) => Services.OpenAddress(address);
}

public sealed record PlatformServices(
    INativeBridge Native,
    IGamesService Games,
    INotifications Notifications,
    Deployment Deployment,
    Action<string> OpenAddress);
