namespace Downspire;

/// <summary>A request for a video, or the answer to one. The members' names and order are those of the native side.</summary>
public sealed record VideoMessage(string? videoType, int videoItem, string? itemDesc, string? um_Str, int result);
