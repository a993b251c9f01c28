using System.Text.Json;

namespace Downspire.Desktop;

/// <summary>Reads deployment.json, which lies beside the program.</summary>
public static class DeploymentFile
{
    public static string Shipped => Path.Combine(AppContext.BaseDirectory, "deployment.json");

    /// <summary>The file's values, or the defaults when it cannot be read: the game is playable without it.</summary>
    public static Deployment Load(string path, ILogSink log)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(path), DesktopJson.Default.Deployment) ?? new Deployment();
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Write(LogLevel.Error, $"{path} cannot be read, so the default values apply: {exception.Message}");
            return new Deployment();
        }
    }
}
