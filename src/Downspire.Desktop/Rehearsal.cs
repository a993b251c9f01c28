namespace Downspire.Desktop;

/// <summary>
/// Builds the screens once on a thread of its own while the game starts, in a runtime that draws, sounds and keeps nothing
/// and runs no frame. Most of what building a screen costs is drawing the pictures it is made of, which every runtime
/// shares, so they are ready when the game builds its screens on the main thread behind the curtain, the curtain first.
/// </summary>
internal static class Rehearsal
{
    public static Task Start(Host host, Catalog catalog) => Task.Factory.StartNew(
        () => Run(host with { Graphics = null, Audio = null, Preferences = new NoPreferences(), Log = new Complaints(host.Log) },
            catalog),
        TaskCreationOptions.LongRunning);

    private static void Run(Host host, Catalog catalog)
    {
        using var runtime = new Runtime(host, catalog);
        try
        {
            foreach (var screen in Assets.Load<GuiScenes>(GuiScenes.AssetName).Scenes)
                Scenes.Rehearse(Scenes.NameAt(screen.BuildIndex));
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    // Only what went wrong reaches the game's log: the rest would read as if the game had done it twice.
    private sealed class Complaints(ILogSink log) : ILogSink
    {
        public void Write(LogLevel level, string message)
        {
            if (level is LogLevel.Error)
                log.Write(level, $"While the screens were built ahead: {message}");
        }
    }
}
