using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Downspire;

/// <summary>The JSON form of the messages that cross the native bridge.</summary>
[JsonSerializable(typeof(VideoMessage))]
[JsonSerializable(typeof(UserMessage))]
internal sealed partial class NativeMessages : JsonSerializerContext
{
    /// <summary>The message in the text; null, with a warning, when there is none.</summary>
    public static T? Read<T>(string? text, JsonTypeInfo<T> form) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text ?? "", form);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Warning($"Ignored a {typeof(T).Name} that cannot be read: {exception.Message}");
            return null;
        }
    }
}
