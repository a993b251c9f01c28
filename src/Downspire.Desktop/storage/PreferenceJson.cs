using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Downspire.Desktop;

/// <summary>
/// The format of the preferences: one JSON object, with texts as strings and numbers as numbers. A value of any other
/// kind is kept in its JSON form and written back as it stands.
/// </summary>
internal static class PreferenceJson
{
    private static readonly JsonWriterOptions Readable =
        new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The values by key. <paramref name="unusable"/> names those of a kind the game does not read, which are kept;
    /// <paramref name="skippedKeys"/> shows the entries whose key cannot be read, which are left out.
    /// </summary>
    /// <exception cref="FormatException">The content is not a JSON object.</exception>
    public static Dictionary<string, object> Read(ReadOnlyMemory<byte> content, out List<string> unusable, out List<string> skippedKeys)
    {
        // Some editors put a byte order mark in front of whatever they save.
        if (content.Span.StartsWith(Encoding.UTF8.Preamble))
            content = content[Encoding.UTF8.Preamble.Length..];

        try
        {
            using var document = JsonDocument.Parse(content);
            Dictionary<string, object> values = [];
            (unusable, skippedKeys) = ([], []);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (NameOf(entry) is not { } key)
                {
                    skippedKeys.Add($"{entry}");
                    continue;
                }

                var value = ValueOf(entry.Value);
                if (value is UnreadableValue)
                    unusable.Add(key);
                values[key] = value;
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new FormatException("It is not a whole JSON object.", exception);
        }
    }

    public static ReadOnlySpan<byte> Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                switch (value)
                {
                    case double number:
                        writer.WriteNumberValue(number);
                        break;
                    case UnreadableValue kept:
                        writer.WriteRawValue(kept.Text);
                        break;
                    case string text when Enumerable.Range(0, text.Length).Any(at => IsLoneSurrogate(text, at)):
                        writer.WriteRawValue(Literal(text));
                        break;
                    default:
                        writer.WriteStringValue((string)value);
                        break;
                }
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }

    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => TextOf(element),
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        _ => new UnreadableValue(element.GetRawText()),
    };

    private static string? NameOf(JsonProperty entry)
    {
        try
        {
            return entry.Name;
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    // The standard reader refuses a text that holds one half of a surrogate pair alone; that half is kept as it is,
    // so that whoever reads the text can judge it.
    private static string TextOf(JsonElement element)
    {
        try
        {
            return element.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return Unescape(element.GetRawText());
        }
    }

    // The writer would put a replacement character in place of a lone half; escaped, it goes back as it came.
    private static string Literal(string text)
    {
        var literal = new StringBuilder("\"");
        for (var at = 0; at < text.Length; at++)
        {
            var letter = text[at];
            if (letter is '"' or '\\')
                literal.Append('\\').Append(letter);
            else if (letter < ' ' || IsLoneSurrogate(text, at))
                literal.Append($"\\u{(int)letter:x4}");
            else
                literal.Append(letter);
        }

        return literal.Append('"').ToString();
    }

    private static bool IsLoneSurrogate(string text, int at) =>
        char.IsSurrogate(text[at]) && !char.IsSurrogatePair(text, at) && !(at > 0 && char.IsSurrogatePair(text, at - 1));

    private static string Unescape(string literal)
    {
        var text = new StringBuilder();
        for (var at = 1; at < literal.Length - 1; at++)
        {
            if (literal[at] != '\\')
            {
                text.Append(literal[at]);
                continue;
            }

            var escape = literal[++at];
            text.Append(escape switch
            {
                'b' => '\b',
                'f' => '\f',
                'n' => '\n',
                'r' => '\r',
                't' => '\t',
                'u' => (char)int.Parse(literal.AsSpan(at + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture),
                _ => escape,
            });
            if (escape == 'u')
                at += 4;
        }

        return text.ToString();
    }
}
