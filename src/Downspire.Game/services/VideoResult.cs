using System.Text.Json;

namespace Downspire;

/// <summary>
/// What the game takes from the native side's answer to a video: its kind and its item. The item reads from any form
/// of a whole number (6, 6.0 or "6"); the other members are only shown in the log, whatever their form.
/// </summary>
internal sealed record VideoResult(string VideoType, int VideoItem, string Members)
{
    private static readonly string[] MemberNames = ["videoType", "videoItem", "itemDesc", "um_Str", "result"];

    /// <summary>The result in the text; null, with a warning, when there is none or its kind or item cannot be read.</summary>
    public static VideoResult? Read(string? text)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            var message = document.RootElement;
            if (message.ValueKind == JsonValueKind.Object
                && Member(message, "videoType") is { ValueKind: JsonValueKind.String } type
                && ItemOf(Member(message, "videoItem")) is { } item)
            {
                var members = string.Join(" ", MemberNames.Select(name => name + ":" + (name == "videoItem" ? $"{item}" : Show(Member(message, name)))));
                return new(type.GetString()!, item, members);
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Told below, as for a message that holds no result.
        }

        Log.Warning("A video result cannot be read, so the video pays nothing and counts as closed: " + text);
        return null;
    }

    private static JsonElement? Member(JsonElement message, string name) =>
        message.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : null;

    // An item that is not there is none of the game's.
    private static int? ItemOf(JsonElement? member) => member switch
    {
        null => 0,
        { ValueKind: JsonValueKind.Number } number when number.TryGetDouble(out var value) => StoredNumber.Whole(value),
        { ValueKind: JsonValueKind.String } text when StoredNumber.Parse(text.GetString()) is { } value => StoredNumber.Whole(value),
        _ => null,
    };

    private static string Show(JsonElement? member) => member switch
    {
        null => "",
        { ValueKind: JsonValueKind.String } text when TextOf(text) is { } shown => shown,
        { } other => other.GetRawText(),
    };

    // A text that holds half of a surrogate pair alone is shown as it was sent.
    private static string? TextOf(JsonElement text)
    {
        try
        {
            return text.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
