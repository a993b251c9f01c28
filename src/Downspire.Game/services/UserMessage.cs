namespace Downspire;

/// <summary>The signed-in player, as the native side reports it. The members' names are the native side's.</summary>
public sealed record UserMessage(string? uid = null, string? age = null, bool realName = false, bool resumeGame = false, bool other = false);
