namespace Downspire.Playtest;

/// <summary>Keeps the warnings and errors of a run for a test or a playtest to judge.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }
}
