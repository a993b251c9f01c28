/*
 * Keeps small text files by name in the data folder, with each operation run through one guard
 * that turns file system failures into logged warnings.
 */
using System.Text;

namespace Downspire.Desktop;

internal sealed class ServiceFiles(DataFolder folder, ILogSink log) : IServiceFiles
{
    /// <summary>
    /// Null means a missing file or a failed read; only the latter is logged.
    /// </summary>
    public string? Read(string name)
    {
        string? text = null;
        Try(name, path => text = File.Exists(path) ? File.ReadAllText(path) : null);
        return text;
    }

    public void Write(string name, string text) => Try(name, path => Disk.Replace(path, Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Breaks inside the line become spaces, so one call adds one line.
    /// </summary>
    public void AppendLine(string name, string line) =>
        Try(name, path => File.AppendAllText(path, line.ReplaceLineEndings(" ") + "\n"));

    private void Try(string name, Action<string> work)
    {
        try
        {
            work(folder.PathOf(name));
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            log.Write(LogLevel.Warning, $"{name} cannot be used: {exception.Message}");
        }
    }
}
