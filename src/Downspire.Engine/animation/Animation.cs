namespace Downspire.Engine;

/// <summary>Plays one clip on its object. A clip that has ended, or was stopped, leaves its last pose.</summary>
public sealed class Animation : Component
{
    public AnimationClip? Clip;
    public float Speed = 1;
    public bool RealTime;

    /// <summary>Plays whenever the object is switched on.</summary>
    public bool AutoPlay;

    /// <summary>Starts a looping clip anywhere, so that neighbours do not move in step.</summary>
    public bool Scattered;

    private PlayHead head;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip over.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        // The id stands in for chance, so that scenery draws nothing from the generator that builds the tower.
        head = new PlayHead { Time = Scattered && Clip.Loops ? (Id & 1023) * 0.618034f % 1 * Clip.Length : 0 };
        IsPlaying = true;
        Clip.Sample(Object, head.Time);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    private protected override void OnAnimate()
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        clip.Advance(ref head, Speed * (RealTime ? Time.RealDelta : Time.Delta), Object);
        clip.Sample(Object, head.Time);
        IsPlaying &= head.Time < clip.Length;
    }
}
