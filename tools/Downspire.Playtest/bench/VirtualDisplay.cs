using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downspire.Playtest;

/// <summary>The X display that real windows open on: the one that is set, or else a virtual one started for the while.</summary>
internal sealed partial class VirtualDisplay : IDisposable
{
    private const int FirstNumber = 90;
    private const int Terminate = 15;

    private readonly Process? server;

    public VirtualDisplay()
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name)
        {
            Name = name;
            return;
        }

        var number = Enumerable.Range(FirstNumber, 100).First(number => !File.Exists($"/tmp/.X{number}-lock"));
        Name = $":{number}";
        server = Process.Start(new ProcessStartInfo("Xvfb", $"{Name} -screen 0 1280x1100x24 -nolisten tcp")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        }) ?? throw new InvalidOperationException("Xvfb does not start.");
        server.BeginErrorReadLine();
        server.BeginOutputReadLine();

        var waited = Stopwatch.StartNew();
        while (!File.Exists($"/tmp/.X11-unix/X{number}"))
        {
            if (server.HasExited || waited.Elapsed.TotalSeconds > 20)
                throw new InvalidOperationException("Xvfb does not start.");
            Thread.Sleep(50);
        }

        // The window system's library reads the process's own environment, which the managed one does not reach.
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        SetNativeVariable("DISPLAY", Name, 1);
    }

    public string Name { get; }

    public void Dispose()
    {
        if (server is null)
            return;

        // Asked to end, rather than killed, so that it takes its lock file and socket away with it.
        SendSignal(server.Id, Terminate);
        if (!server.WaitForExit(TimeSpan.FromSeconds(10)))
            server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);
}
