using System.Text;

namespace Downspire.Desktop;

/// <summary>
/// The preferences on disk, with the last good copy beside them. A file that cannot be read is never overwritten, and
/// one that holds a value the game cannot read is copied before the game writes its own in its place.
/// </summary>
public sealed class PreferenceFile(string path, ILogSink log) : IPreferenceStore
{
    private readonly string backupPath = Path.ChangeExtension(path, "backup.json");

    // What has to be out of harm's way before anything is written. Work that fails stays here and holds up every save.
    private readonly Queue<Action> rescues = new();

    // The file that the values came from, as it stood, until a copy of it has been asked for.
    private (string File, byte[] Content)? loaded;

    public IReadOnlyDictionary<string, object> Load()
    {
        var values = Read(path);
        if (values is null && (values = Read(backupPath)) is not null)
            log.Write(LogLevel.Warning, $"The last good copy of the preferences, {backupPath}, takes over.");

        Try("An unreadable file cannot be set aside", Rescue);
        return values ?? [];
    }

    public bool Save(IReadOnlyDictionary<string, object> values) => Try($"{path} cannot be written", () =>
    {
        Rescue();
        Disk.Replace(path, PreferenceJson.Write(values), backupPath);
    });

    public void KeepAside(string key, string text)
    {
        var namesake = Path.Combine(Path.GetDirectoryName(path)!, key + ".txt");
        rescues.Enqueue(() => Disk.Replace(Disk.AsidePathFor(namesake), Encoding.UTF8.GetBytes(text)));
        Try($"The unreadable \"{key}\" cannot be kept aside", Rescue);
    }

    public void KeepLoaded()
    {
        if (loaded is not ({ } file, { } content))
            return;

        loaded = null;
        KeepCopy(file, content);
        Try($"A copy of {file} cannot be kept", Rescue);
    }

    private Dictionary<string, object>? Read(string file)
    {
        if (!Path.Exists(file))
            return null;

        try
        {
            var content = File.ReadAllBytes(file);
            var values = PreferenceJson.Read(content, out var unusable, out var skipped);
            if (unusable.Count > 0)
                log.Write(LogLevel.Warning, $"{file} has values of a kind the game does not read ({string.Join(", ", unusable)}); they stay until the game writes its own.");
            if (skipped.Count > 0)
            {
                log.Write(LogLevel.Error, $"{file} has entries without a readable key ({string.Join(", ", skipped)}); a copy is kept.");
                KeepCopy(file, content);
            }

            // One copy of the file as it stood is enough, whatever it was kept for.
            loaded = skipped.Count > 0 ? null : (file, content);
            return values;
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is FormatException)
        {
            log.Write(LogLevel.Error, $"{file} cannot be read and is set aside: {exception.Message}");
            rescues.Enqueue(() => MoveAside(file));
            return null;
        }
    }

    private void KeepCopy(string file, byte[] content) => rescues.Enqueue(() => Disk.Replace(Disk.AsidePathFor(file), content));

    private static void MoveAside(string file)
    {
        // This call renames a plain file as well.
        if (Path.Exists(file))
            Directory.Move(file, Disk.AsidePathFor(file));
    }

    private void Rescue()
    {
        for (; rescues.TryPeek(out var rescue); rescues.Dequeue())
            rescue();
    }

    private bool Try(string complaint, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (Disk.IsFailure(exception))
        {
            log.Write(LogLevel.Error, $"{complaint}: {exception.Message}");
            return false;
        }
    }
}
