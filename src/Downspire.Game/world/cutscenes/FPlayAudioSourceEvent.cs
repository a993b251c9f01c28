/*
 * Restarts the owner's sound at the start of the event, and takes its fixed length in frames from
 * the clip, or 0 without one.
 */
namespace Downspire;

/// <summary>Plays the owner's sound, and lasts as long as that does.</summary>
public sealed class FPlayAudioSourceEvent : SequenceEvent
{
    private const float StartWindow = 0.1f;

    public AudioSource? Source => Owner.Get<AudioSource>();

    public override string Label => Source?.Clip?.Name ?? "!Missing!";

    public override int MinLength => MaxLength;

    public override int MaxLength => Maths.RoundToInt((Source?.Clip?.Length ?? 0) * Sequence.FrameRate);

    public override void OnUpdate(float time)
    {
        // A sound left over from earlier is restarted, but one that has just begun is not, though
        // several updates fall within the window.
        if (time >= StartWindow || Source is not { } source || source is { IsPlaying: true, PlayedTime: <= StartWindow })
            return;

        source.Stop();
        source.Play();
    }
}
