using System.Text.Json;
using System.Text.Json.Serialization;

namespace Downspire.Desktop;

/// <summary>The JSON shapes of the desktop host, compiled ahead because reflection would slow the launch.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(Deployment))]
[JsonSerializable(typeof(List<ScheduledNotification>))]
internal sealed partial class DesktopJson : JsonSerializerContext;
