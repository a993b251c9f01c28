/*
 * Keeps named texts in a dictionary, so they last as long as this object.
 */
using Downspire.Desktop;

namespace Downspire.Playtest;

public sealed class MemoryServiceFiles : IServiceFiles
{
    private readonly Dictionary<string, string> texts = [];

    public string? Read(string name) => texts.GetValueOrDefault(name);

    public void Write(string name, string text) => texts[name] = text;

    /// <summary>
    /// Null concatenates as nothing, so the first line starts the text.
    /// </summary>
    public void AppendLine(string name, string line) => texts[name] = Read(name) + line + "\n";
}
