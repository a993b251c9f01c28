using System.Text;
using System.Text.Json;

namespace Downspire;

/// <summary>The stored form of the save: one JSON object of strings, in a layout that existing saves share.</summary>
internal static class SaveText
{
    public static string Write(OrderedDictionary<string, string> entries) =>
        "{" + string.Join(", ", entries.Select(entry => Quote(entry.Key) + ":" + Quote(entry.Value))) + "}";

    /// <summary>The entries in the order of the text; null when it is not a JSON object.</summary>
    public static OrderedDictionary<string, string>? Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return [];

        try
        {
            using var document = JsonDocument.Parse(EscapeRawControls(text));
            OrderedDictionary<string, string> entries = [];
            foreach (var entry in document.RootElement.EnumerateObject())
                entries[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static string Quote(string text) => '"' + new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .ToString() + '"';

    // The format leaves rare control characters as they are, which a strict JSON reader would refuse.
    private static string EscapeRawControls(string text) =>
        string.Concat(text.Select(letter => letter is < ' ' and not ('\n' or '\r' or '\t') ? $"\\u{(int)letter:x4}" : letter.ToString()));
}
