namespace Downspire.Engine;

/// <summary>The events of a sequence that act on one object.</summary>
[Copied]
public class SequenceTrack
{
    public SceneObject Owner = null!;
    public List<SequenceEvent> Events = [];
}
