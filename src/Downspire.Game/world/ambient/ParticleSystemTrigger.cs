namespace Downspire;

/// <summary>A burst with its sound, now and then.</summary>
public sealed class ParticleSystemTrigger() : AtRandomIntervals(5, 10)
{
    public ParticleSystem? ParticleSystem;
    public AudioSource? Audio;

    protected override void OnDue()
    {
        ParticleSystem?.Play();
        Audio?.Play();
    }
}
