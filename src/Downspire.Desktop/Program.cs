using Downspire.Content;

namespace Downspire.Desktop;

internal static class Program
{
    private static int Main(string[] arguments) => Options.Invoke(arguments, Run);

    private static int Run(Options options)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = DataFolder.Open(options.DataFolder);
            using var log = new LogFile(folder.PathOf("log.txt"), TimeProvider.System, Console.Error);
            return Play(options, folder, log, signals);
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine($"downspire: {problem.Message}");
            return 1;
        }
    }

    private static int Play(Options options, DataFolder folder, LogFile log, QuitSignals signals)
    {
        try
        {
            // Opening the window is mostly waiting for drivers, so the content is read meanwhile.
            var content = Task.Run(GameContent.Catalog);
            using var window = new GameWindow(options.Size);
            using var app = new DesktopApp(options, content, window, folder, log);
            var pacer = new FramePacer();
            while (!app.IsOver && signals.Received is null)
                app.RunFrame(pacer);

            // An end that nobody in the window asked for is otherwise a mystery in the log.
            if (signals.Received is { } signal)
                log.Write(LogLevel.Info, $"The game ends on {signal}.");
            return 0;
        }
        catch (Exception fault) when (fault is not StartupException)
        {
            // Caught so that the way out is the usual one, which saves.
            log.Write(LogLevel.Error, fault.ToString());
            return 1;
        }
    }
}
