namespace Downspire.Desktop;

/// <summary>The small text files in which the services keep their records. A failure is logged, never thrown.</summary>
public interface IServiceFiles
{
    string? Read(string name);

    void Write(string name, string text);

    void AppendLine(string name, string line);
}
