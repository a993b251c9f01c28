namespace Downspire.Engine;

/// <summary>Mixes the playing sources for a sound device. The host hands it to the runtime and pulls from it.</summary>
public sealed class AudioOutput
{
    public const int SampleRate = Recording.Rate;
    public const int Channels = 2;

    private const int VoiceCount = 48;

    // Copies of a clip that start this close together only make it louder, as when a bomb breaks nine cubes.
    private const float SameMoment = 0.02f;

    // A loop takes another's voice only when it is clearly louder, or two equals would swap every frame.
    private const float LoopMargin = 1.25f;

    private const float Ceiling = 0.89f;
    private const float Recovery = 1 / (0.12f * SampleRate);

    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    private readonly ClipBank bank = new();
    private volatile bool paused;
    private float headroom = 1;

    internal bool Paused
    {
        set => paused = value;
    }

    /// <summary>Fills a buffer with interleaved stereo. Meant for the device's thread: it neither locks nor allocates.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        foreach (var voice in voices)
            voice.AddTo(buffer, paused);
        Limit(buffer);
    }

    internal void Prepare(IEnumerable<AudioClip> clips)
    {
        foreach (var clip in clips)
            bank.Request(clip, urgent: false);
    }

    /// <summary>Gives a source a voice; or, when its clip is heard enough already, the voice that speaks for it.</summary>
    internal Voice? StartVoice(AudioSource source)
    {
        var clip = source.Clip!;
        Voice? free = null, weakest = null;
        var sounding = 0;
        foreach (var voice in voices)
        {
            if (voice.IsFree)
                free ??= voice;
            if (!voice.Sounds(clip))
                continue;
            if (!source.Loop && MathF.Abs(voice.Seconds - source.PlayedTime) < SameMoment && voice.Strength > source.Gain / 2)
                return voice;

            sounding++;
            if (weakest is null || voice.Strength < weakest.Strength)
                weakest = voice;
        }

        if (free is not null && weakest is not null && sounding >= clip.MaxVoices)
        {
            var strength = Voice.StrengthOf(source.Gain, source.Loop, source.PlayedTime, clip);
            if (strength <= weakest.Strength * (source.Loop ? LoopMargin : 1))
                return weakest;
            weakest.ReleaseFrom(weakest.Owner);
        }

        free?.Start(source, bank.Request(clip, urgent: true));
        return free;
    }

    /// <summary>Turns the mix down the moment that it would pass the ceiling, and lets it back up slowly.</summary>
    private void Limit(Span<float> buffer)
    {
        for (var index = 0; index + 1 < buffer.Length; index += 2)
        {
            var peak = MathF.Max(MathF.Abs(buffer[index]), MathF.Abs(buffer[index + 1]));
            headroom += (1 - headroom) * Recovery;
            if (peak * headroom > Ceiling)
                headroom = Ceiling / peak;
            buffer[index] *= headroom;
            buffer[index + 1] *= headroom;
        }
    }
}
