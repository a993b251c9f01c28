namespace Downspire.Content;

/// <summary>The dust, noise and shaking that the final dragon's clips call for by name. No rule depends on them.</summary>
public sealed class LairDragonCues : Component
{
    public required FinalDragon Dragon;
    public required ParticleSystem Dust, Stars, Snap, Burst, Exhaust;
    public required AudioSource WingAudio, RoarAudio, DeathAudio;

    private float hitPoints;

    public void Swoop() => WingAudio.Play();

    public void Land() => Jolt(Dust, 1.6f);

    public void Roar() => RoarAudio.Play();

    public void Tremble() => Game.Instance.GameCamera.Shake(0.5f);

    public void Chomp() => Jolt(Snap, 0.5f);

    public void Howl() => DeathAudio.Play();

    public void Puncture()
    {
        Jolt(Burst, 1.4f);
        Exhaust.Play();
    }

    public void Fizzle() => Exhaust.Stop();

    // A hit must show at once, even when the clip for it has to wait for an attack to end.
    protected override void OnFrame()
    {
        if (Dragon.HitPoints < hitPoints)
            Jolt(Stars, 0.7f);
        hitPoints = Dragon.HitPoints;
    }

    private static void Jolt(ParticleSystem effect, float strength)
    {
        effect.Play();
        Game.Instance.GameCamera.Shake(strength);
    }
}
