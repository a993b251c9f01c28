namespace Downspire;

/// <summary>A goal: an event, and how often it must happen within one climb.</summary>
public sealed record Mission(MissionType Type, int Count);
