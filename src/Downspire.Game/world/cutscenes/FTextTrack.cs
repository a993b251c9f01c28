namespace Downspire;

/// <summary>Holds the events that write a text.</summary>
public sealed class FTextTrack : SequenceTrack;
