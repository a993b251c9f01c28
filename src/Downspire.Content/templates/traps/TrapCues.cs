namespace Downspire.Content;

/// <summary>The sounds and puffs that a trap's clips call for, and the thud with which it comes to a stop.</summary>
internal sealed class TrapCues : Component
{
    public AudioSource? WarningAudio, LaunchAudio, ImpactAudio;
    public ParticleSystem? WarningParticles, ImpactParticles;

    /// <summary>The flight whose end is an impact.</summary>
    public Projectile? Flight;

    private bool flying;
    private Vector3 origin;

    /// <summary>A piston's head slips back into its base without a thud.</summary>
    private bool IsHome => Object.Get<Thwomp>() is { } head && head.Coord == head.Source.Coord;

    public void Warn() => Play(WarningAudio, WarningParticles);

    public void Launch() => Play(LaunchAudio, null);

    protected override void OnFrame()
    {
        if (Flight is null || flying == Flight.Moving)
            return;

        flying = Flight.Moving;
        if (flying)
        {
            origin = Object.Position;
        }
        else if (ImpactParticles is not null && !IsHome)
        {
            ImpactParticles.Object.Position = Object.Position + (Object.Position - origin).Normalized / 2 + Vector3.Back * 0.6f;
            Play(ImpactAudio, ImpactParticles);
        }
    }

    // A broken trap's clip plays on unseen.
    private void Play(AudioSource? audio, ParticleSystem? particles)
    {
        if (Object.Require<WorldObject>().Broken)
            return;

        audio?.Play();
        particles?.Play();
    }
}
