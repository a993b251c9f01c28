namespace Downspire;

/// <summary>Poses the owner with a clip, frame by frame, so that it stops when the sequence does.</summary>
public sealed class FPlayLegacyAnimationEvent : SequenceEvent
{
    public AnimationClip? Clip;

    /// <summary>How many frames of the clip are skipped.</summary>
    public int ClipStart;

    public float Speed = 1;

    public override string Label => Clip?.Name ?? "!Missing!";

    public override int MinLength => 1;

    public override int MaxLength => Clip is null ? 0 : Maths.RoundToInt(Clip.Length / Speed * Sequence.FrameRate) - ClipStart;

    public override void OnUpdate(float time) => Clip?.Sample(Owner, (float)ClipStart / Sequence.FrameRate + Speed * time);
}
