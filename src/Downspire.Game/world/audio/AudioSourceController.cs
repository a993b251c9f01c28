namespace Downspire;

/// <summary>Fades a source towards a volume that others set, and pauses it while it is silent.</summary>
public sealed class AudioSourceController : Component
{
    /// <summary>The object's own source, when none is given.</summary>
    public AudioSource? Audio;

    public float FadeInTime = 0.3f;
    public float FadeOutTime = 0.3f;
    public float TargetVolume = 1;

    private AudioSource Source => Audio ??= Object.Require<AudioSource>();

    protected override void OnFrame()
    {
        var source = Source;
        if (source.Volume > TargetVolume)
            source.Volume = MathF.Max(TargetVolume, source.Volume - Time.Delta / FadeOutTime);
        else if (source.Volume < TargetVolume)
            source.Volume = MathF.Min(TargetVolume, source.Volume + Time.Delta / FadeInTime);

        if (source is { Volume: 0, IsPlaying: true })
            source.Pause();
        else if (source is { Volume: > 0, IsPlaying: false })
            source.Play();
    }

    protected override void OnDisable() => Source.Volume = TargetVolume;
}
