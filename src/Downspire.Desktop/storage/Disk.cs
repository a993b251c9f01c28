namespace Downspire.Desktop;

internal static class Disk
{
    /// <summary>Whether the file system refused, as opposed to the program being wrong.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash or a power cut at any moment leaves the old one or the new one, whole.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var sidePath = path + ".new";
        using (var side = new FileStream(sidePath, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            side.Write(content);
            side.Flush(flushToDisk: true);
        }

        if (backupPath is not null && File.Exists(path))
            File.Replace(sidePath, path, backupPath);
        else
            File.Move(sidePath, path, overwrite: true);
    }

    /// <summary>The first of "name.unreadable-1.ext", "name.unreadable-2.ext" and so on that does not exist.</summary>
    public static string AsidePathFor(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.ChangeExtension(path, $"unreadable-{number}{Path.GetExtension(path)}"))
        .First(candidate => !Path.Exists(candidate));
}
