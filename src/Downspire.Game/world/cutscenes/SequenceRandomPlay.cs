namespace Downspire;

/// <summary>Plays a sequence again now and then.</summary>
public sealed class SequenceRandomPlay() : AtRandomIntervals(2, 4)
{
    public Sequence? Sequence;

    protected override void OnDue()
    {
        if (Sequence is null || !Game.HasInstance || !Game.Instance.Ready)
            return;

        Sequence.Replay();
    }
}
