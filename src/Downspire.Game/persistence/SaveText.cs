using System.Text;
using System.Text.Json;

namespace Downspire;

/// <summary>The stored form of the save: one JSON object of strings, in a layout that existing saves share.</summary>
internal static class SaveText
{
    public static string Write(OrderedDictionary<string, string> entries) =>
        "{" + string.Join(", ", entries.Select(entry => Quote(entry.Key) + ":" + Quote(entry.Value))) + "}";

    /// <summary>
    /// The entries in the order of the text; null when it is not a JSON object. An entry whose key or text cannot be
    /// read, such as one that holds half of a surrogate pair alone, is left out and shown in <paramref name="dropped"/>
    /// as it stands in the text.
    /// </summary>
    public static OrderedDictionary<string, string>? Read(string text, out List<string> dropped)
    {
        dropped = [];
        if (string.IsNullOrWhiteSpace(text))
            return [];

        try
        {
            using var document = JsonDocument.Parse(EscapeStrays(text));
            OrderedDictionary<string, string> entries = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Read(entry) is { } value)
                    entries[value.Key] = value.Value;
                else
                    dropped.Add($"{entry}");
            }

            return entries;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static KeyValuePair<string, string>? Read(JsonProperty entry)
    {
        try
        {
            return new(entry.Name, entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText());
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static string Quote(string text) => '"' + new StringBuilder(text)
        .Replace("\\", "\\\\").Replace("\"", "\\\"")
        .Replace("\n", "\\n").Replace("\r", "\\r").Replace("\t", "\\t").Replace("\b", "\\b").Replace("\f", "\\f")
        .ToString() + '"';

    // The format leaves rare control characters as they are, which a strict JSON reader would refuse, and a lone half
    // of a surrogate pair could not even reach the reader. Escaped, each of them spoils no more than its own entry.
    private static string EscapeStrays(string text)
    {
        var escaped = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length; at++)
        {
            var letter = text[at];
            if (char.IsHighSurrogate(letter) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
                escaped.Append(letter).Append(text[++at]);
            else if (letter is < ' ' and not ('\n' or '\r' or '\t') || char.IsSurrogate(letter))
                escaped.Append($"\\u{(int)letter:x4}");
            else
                escaped.Append(letter);
        }

        return escaped.ToString();
    }
}
