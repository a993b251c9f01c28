using System.Text;

namespace Downspire.Desktop;

/// <summary>Writes every message to a file of bounded size, and errors to the terminal too. Any thread may write.</summary>
public sealed class LogFile(string path, TimeProvider clock, TextWriter terminal) : ILogSink, IDisposable
{
    /// <summary>The size at which the file becomes the older log and a new one begins.</summary>
    public const int LargestBytes = 512 * 1024;

    private const int LongestMessage = 8000;

    private readonly Lock gate = new();
    private FileStream? file;
    private (LogLevel Level, string Message) last;
    private int repeats;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back every frame would otherwise push its own cause out of the log.
            if ((level, message) == last)
            {
                repeats++;
                return;
            }

            NoteRepeats();
            last = (level, message);
            message = message[..Math.Min(message.Length, LongestMessage)];
            Append(level, message);
            if (level == LogLevel.Error)
                terminal.WriteLine($"[error] {message}");
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            NoteRepeats();
            file?.Dispose();
            file = null;
        }
    }

    private void NoteRepeats()
    {
        if (repeats > 0)
            Append(last.Level, $"(and {repeats} more of the same)");
        repeats = 0;
    }

    private void Append(LogLevel level, string message)
    {
        var line = FormattableString.Invariant(
            $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} [{level.ToString().ToLowerInvariant()}] {message}\n");
        try
        {
            if (file?.Position > LargestBytes)
            {
                file.Dispose();
                file = null;
                File.Move(path, Path.ChangeExtension(path, "older.txt"), overwrite: true);
            }

            file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file.Write(Encoding.UTF8.GetBytes(line));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            // A log that cannot be written is no reason to stop playing, and there is nowhere left to note it.
        }
    }
}
