namespace Downspire.Engine;

/// <summary>
/// One clip on its way to the device. The main thread starts a free voice and from then on only sets its targets; the
/// device's thread alone moves it along and frees it.
/// </summary>
internal sealed class Voice
{
    // A change of gain is spread over about 6 ms, which is quick to the ear and still makes no click.
    private const float Smoothing = 1 / (0.006f * Recording.Rate);
    private const float Inaudible = 1e-4f;

    private volatile ClipBank.Entry? entry;
    private volatile float targetGain;
    private volatile float speed;
    private volatile bool released;
    private double position;
    private float gain;
    private bool loop;

    /// <summary>The source that steers it; none once it is fading out.</summary>
    public AudioSource? Owner { get; private set; }

    public bool IsFree => entry is null;

    /// <summary>How much it would be missed: a one-shot counts for less the more of it has been heard.</summary>
    public float Strength => entry is { } playing ? StrengthOf(targetGain, loop, Seconds, playing.Clip) : 0;

    public float Seconds => (float)(position / Recording.Rate);

    public static float StrengthOf(float gain, bool loop, float seconds, AudioClip clip) =>
        loop ? gain : gain * (1 - seconds / clip.Length);

    public bool Sounds(AudioClip clip) => !released && entry?.Clip == clip;

    public void Start(AudioSource source, ClipBank.Entry clip)
    {
        Owner = source;
        loop = source.Loop;
        position = (double)source.PlayedTime * Recording.Rate;
        released = false;
        Follow(source.Gain, source.Speed);

        // A one-shot keeps its attack; anything that joins in mid-wave fades in.
        gain = loop || position > 0 ? 0 : targetGain;
        entry = clip;
    }

    public void Follow(float newGain, float newSpeed) => (targetGain, speed) = (newGain, newSpeed);

    public void ReleaseFrom(AudioSource? source)
    {
        if (Owner != source)
            return;

        Owner = null;
        targetGain = 0;
        released = true;
    }

    /// <summary>Adds the voice to interleaved stereo. While muted it fades out and then holds its place.</summary>
    public void AddTo(Span<float> mix, bool muted)
    {
        if (entry is not { } playing)
            return;

        var (target, step) = (muted ? 0 : targetGain, speed);
        var frames = playing.Recording?.Frames ?? playing.Clip.Length * Recording.Rate;
        if (playing.Recording is { } recording && MathF.Max(gain, target) > Inaudible)
        {
            Play(recording, mix, target, step);
        }
        else
        {
            gain = 0;
            position += muted ? 0 : step * (mix.Length / 2);
            position = loop ? position % frames : position;
        }

        if (position >= frames || (released && gain <= Inaudible))
            entry = null;
    }

    private void Play(Recording recording, Span<float> mix, float target, float step)
    {
        var (samples, channels, frames) = (recording.Samples, recording.Channels, recording.Frames);
        var at = loop ? position % frames : position;
        for (var index = 0; index + 1 < mix.Length && at < frames; index += 2)
        {
            var frame = (int)at;
            var share = (float)(at - frame);
            var here = frame * channels;
            var next = frame + 1 < frames ? here + channels : loop ? 0 : here;
            gain += (target - gain) * Smoothing;
            var scale = gain / short.MaxValue;
            mix[index] += float.Lerp(samples[here], samples[next], share) * scale;
            mix[index + 1] += float.Lerp(samples[here + channels - 1], samples[next + channels - 1], share) * scale;
            at += step;
            if (loop && at >= frames)
                at -= frames;
        }

        position = at;
    }
}
