namespace Downspire.Desktop;

/// <summary>The folder of the player's files, which one copy of the program holds at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly string path;
    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold) => (this.path, this.hold) = (path, hold);

    private static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Downspire");

    /// <summary>Makes and takes hold of the folder; without a path, of the usual one.</summary>
    public static DataFolder Open(string? path)
    {
        path ??= Usual;
        var writable = false;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            writable = true;

            // The system lets go of the file when the process ends, however it ends.
            var hold = new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            return new DataFolder(path, hold);
        }
        catch (IOException) when (writable)
        {
            throw new StartupException($"The data folder '{path}' is in use by another copy of Downspire.");
        }
        catch (Exception exception) when (Disk.IsFailure(exception) || exception is ArgumentException)
        {
            throw new StartupException($"The data folder '{path}' cannot be written ({exception.Message})");
        }
    }

    public string PathOf(string fileName) => Path.Combine(path, fileName);

    public void Dispose() => hold.Dispose();
}
