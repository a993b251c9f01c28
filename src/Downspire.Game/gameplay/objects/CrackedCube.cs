/*
 * A step starts one Crack routine, which plays the effects, waits BreakDelay seconds and then
 * breaks the cube in the stepper's name; a hit goes to the base class as usual and silences the
 * cracking.
 */
namespace Downspire;

/// <summary>A floor that gives way shortly after something steps on it.</summary>
public sealed class CrackedCube : WorldObject
{
    public float BreakDelay = 0.5f;
    public AudioSource? CrackingAudio;
    public ParticleSystem? CrackingParticles;

    private bool breaking;

    public override void OnSteppedOn(WorldObject stepper)
    {
        if (Object.ActiveInScene && !breaking)
            StartRoutine(Crack(stepper));
    }

    public override void OnHit(Vector3 direction, WorldObject? hitter, WorldObject? medium)
    {
        CrackingAudio?.Stop();
        base.OnHit(direction, hitter, medium);
    }

    private IEnumerable<Wait> Crack(WorldObject stepper)
    {
        // Set before the wait and not reset, so further steps cannot start a second countdown.
        breaking = true;
        Object.Get<Animation>()?.Play();
        CrackingAudio?.Play();
        CrackingParticles?.Play();
        yield return Wait.Seconds(BreakDelay);
        CrackingAudio?.Stop();
        Breakable!.Break(Vector3.Zero, stepper);
    }
}
