namespace Downspire.Playtest;

/// <summary>Keeps the log of a run for a test or a playtest to judge.</summary>
public sealed class MemoryLog : ILogSink
{
    /// <summary>Everything, whatever its level.</summary>
    public List<string> Lines { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        Lines.Add(message);
        if (level != LogLevel.Info)
            (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }
}
