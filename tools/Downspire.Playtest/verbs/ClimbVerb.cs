namespace Downspire.Playtest;

internal sealed class ClimbVerb : SeededVerb
{
    public ClimbVerb() : base("climb", "Has the autoplayer dig through the whole tower, once for each seed.") =>
        SetAction(parsed => PlayEach(parsed, seed => new Climb(seed).Run()).TrueForAll(result => result.Fault is null) ? 0 : 1);
}
