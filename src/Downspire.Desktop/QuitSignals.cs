using System.Runtime.InteropServices;

namespace Downspire.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request, so that the game can save before it ends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;

    // The signal's number, or 0 before any: the signal handler runs on another thread, and a nullable cannot be volatile.
    private volatile int received;

    public QuitSignals() => registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    /// <summary>The signal that asked for the end, if one has.</summary>
    public PosixSignal? Received => received == 0 ? null : (PosixSignal)received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            received = (int)signal;
        });
}
