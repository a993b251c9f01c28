namespace Downspire.Playtest;

internal sealed class ClimbVerb : SeededVerb
{
    public ClimbVerb() : base("climb", "Has the autoplayer play the whole game, once for each seed.") =>
        SetAction(parsed => PlayEach(parsed, seed => new Climb(seed).Run()).TrueForAll(result => result.Fault is null) ? 0 : 1);
}
