using System.Collections.Frozen;
using System.Reflection;

namespace Downspire.Content;

/// <summary>The data files packed into this assembly, by their path in the project, such as "texts/en.txt".</summary>
public static class ContentFiles
{
    private static readonly Assembly Owner = typeof(ContentFiles).Assembly;

    // A build on Windows names its resources with backslashes.
    private static readonly FrozenDictionary<string, string> Resources =
        Owner.GetManifestResourceNames().ToFrozenDictionary(name => name.Replace('\\', '/'));

    /// <summary>The paths of all files in a folder and below it, in a fixed order.</summary>
    public static IEnumerable<string> In(string folder) =>
        Resources.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        Resources.TryGetValue(path, out var name)
            ? Owner.GetManifestResourceStream(name)!
            : throw new FileNotFoundException($"The content has no file {path}.");

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
