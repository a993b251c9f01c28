namespace Downspire;

/// <summary>Holds the events that pose an object with clips.</summary>
public sealed class FLegacyAnimationTrack : SequenceTrack;
