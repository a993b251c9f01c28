namespace Downspire.Engine;

/// <summary>
/// Plays one clip. Its state follows real time and pitch on the main thread, with or without a sound device; what is
/// heard follows that state at the end of each frame. It stops when it or its object is switched off.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip;
    public AudioBus? Bus;
    public bool Loop;
    public bool PlayOnEnable;
    public float Pitch = 1;

    /// <summary>The share by which each play may stray from <see cref="Pitch"/>, so that repeats differ.</summary>
    public float PitchVariation;

    private float variation = 1;
    private bool paused;

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip; 0 once it has stopped.</summary>
    public float PlayedTime { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>The voice that this play was given. It may since have gone to a stronger source.</summary>
    internal Voice? Voice { get; private set; }

    internal float Gain => Volume * (Bus?.Gain ?? 1);

    internal float Speed => MathF.Max(Pitch * variation * (Bus?.Pitch ?? 1), 0);

    /// <summary>Plays from the start, or from where it was paused. Does nothing while switched off.</summary>
    public void Play()
    {
        if (Clip is null || !IsAlive || !Enabled || !Object.ActiveInScene)
            return;

        var stage = Runtime.Current.Audio;
        if (!paused)
        {
            Stop();
            variation = 1 + stage.Chance.Range(-PitchVariation, PitchVariation);
        }

        paused = false;
        IsPlaying = true;
        stage.Admit(this);
    }

    public void Pause()
    {
        paused |= IsPlaying;
        Silence();
    }

    public void Stop()
    {
        paused = false;
        PlayedTime = 0;
        Silence();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(float realDelta)
    {
        PlayedTime += realDelta * Speed;
        if (Clip is null || PlayedTime < Clip.Length)
            return;

        if (Loop)
        {
            PlayedTime %= Clip.Length;
            return;
        }

        // The device runs a little behind, so the voice is left to reach the end by itself.
        Voice = null;
        Stop();
    }

    internal void Drive(AudioOutput output)
    {
        if (Voice?.Owner == this && (Gain > 0 || !Loop))
            Voice.Follow(Gain, Speed);
        else if (Gain == 0 && Loop)
            ReleaseVoice();
        else if (Gain > 0 && (Loop || Voice is null))
            Voice = output.StartVoice(this) ?? Voice;
    }

    private void Silence()
    {
        IsPlaying = false;
        ReleaseVoice();
    }

    private void ReleaseVoice()
    {
        Voice?.ReleaseFrom(this);
        Voice = null;
    }
}
