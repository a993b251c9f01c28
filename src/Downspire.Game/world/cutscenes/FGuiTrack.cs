namespace Downspire;

/// <summary>Holds the events that move a screen.</summary>
public sealed class FGuiTrack : SequenceTrack;
